/*
 * Turns the game's events into visible effects. OnStarted connects each event to its handler,
 * among them those for coins and potions, and most handlers go through Spawn and ShowText here.
 * Coin bursts are the exception in lifetime: they return to a pool instead of ending.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Effects;

/// <summary>Plays the effects inside the tank as things happen there. A template that it does not destroy ends itself.</summary>
public sealed partial class VFXManager : Component
{
    public Template vfx_eggDrop = null!;
    public Template vfx_decorationPlace = null!;
    public Template vfx_newBaby = null!;

    /// <summary>Only kept here: each unique fish copies it for itself.</summary>
    public Template? vfx_uniqueGlow;

    private static GameController Game => GameController.Instance;

    public void PlayDecorationPlace(SceneObject decoration)
    {
        // The effect takes its size from the box collider, or else from the renderers' bounds;
        // with neither it keeps the size set in the template.
        var effect = vfx_decorationPlace.Create(decoration.Position, decoration.Rotation).Get<ParticleEffect>();
        if (decoration.Get<BoxCollider>() is { } box)
            effect?.Set("Size", box.Size);
        else if (Fish.TryGetRenderersWorldBounds(decoration, out var bounds))
            effect?.Set("Size", bounds.Size);
    }

    public void PlayBabyFishVFX(Fish? fish)
    {
        if (fish.Exists())
            Spawn(vfx_newBaby, fish.Owner.Position);
    }

    public void PlayEggDrop(EggItemType egg) =>
        Spawn(vfx_eggDrop, Vector3.Zero).Get<ParticleEffect>()?.Set("texture", egg.icon?.ToTexture());

    protected override void OnStarted()
    {
        // GameController.Instance is read without a null check, so the controller must exist
        // before this component starts. A handler's parameters must match its event's, so change
        // both together.
        Game.onFishSold += PlaySellFishVFX;
        Game.onFishRevenueCollect += PlayCollectMoneyFishVFX;
        Game.onMoneyCollectWorldPos += PlayWorldPosMoneyEarnVFX;
        Game.onDecorationPlaced += PlayDecorationPlace;
        Game.onBreedOffspring += PlayBabyFishVFX;
        Game.onUseEgg += PlayEggDrop;
        Game.onUseMutationItem += PlayMutationVFX;
        Game.onUseBreedingPotion += PlayBreedingPotionVFX;
        Game.onUseGrowthPotion += PlayGrowthVFX;
        Game.onUseHealthPotion += PlayHealVFX;
        Game.onUseTimePotion += PlayTimeVFX;
        Game.onUseCleaningPotion += PlayCleanVFX;
        Game.onUseMutationPotion += PlayMutationPotionVFX;
    }

    private static SceneObject Spawn(Template effect, Vector3 position) => effect.Create(position, Quaternion.Identity);

    /// <summary>
    /// Without a text generator in the scene the text is dropped and the effect still plays.
    /// </summary>
    private static void ShowText(string text, Vector3 position) =>
        FloatingTextGenerator.Instance.OrNull()?.CreateUIFloatingTextFromWorldSpace(text, position, FloatingText.Type.NEUTRAL);
}
