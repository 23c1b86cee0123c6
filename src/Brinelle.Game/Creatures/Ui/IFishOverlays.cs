namespace Brinelle.Game.Creatures.Ui;

/// <summary>
/// The labels that float over the fish, as the game and the fish's card ask for them: a fish's genetics for a while, and
/// the breeding cooldowns. The HUD's overlay manager is the one there is; scenes point at it by this interface.
/// </summary>
public interface IFishOverlays : IMortal
{
    void ShowGeneticsTimed(Fish? fish, float duration);

    void ShowBreedingCooldowns(bool show);

    /// <summary>Keeps the cooldowns shown, whatever the player holds, until the force is lifted.</summary>
    void ForceShowBreedingCooldowns();

    void ForceHideBreedingCooldowns();
}
