namespace Brinelle.Game.Aquariums;

/// <summary>Choosing among the lights, soils and backgrounds, and unlocking those that are bought.</summary>
public static class LookRules
{
    private const int SoilPatterns = 100_001;

    /// <summary>The look with this stored number; of two with one number the later counts.</summary>
    public static T? Find<T>(T[] catalogue, int id) where T : AquariumLook => Array.FindLast(catalogue, look => look.id == id);

    /// <summary>The soil pattern of an aquarium, from 0 to 100,000: its own, and the same on every run.</summary>
    public static int SoilSeedOf(string aquariumId) => Math.Abs(StableHash.Of(aquariumId) % SoilPatterns);

    /// <summary>Adds a bought look to the player's list of them, once.</summary>
    /// <returns>False for a look that levels unlock, which is never bought; the list is left alone.</returns>
    public static bool TryUnlock(AquariumLook look, List<int> unlocked)
    {
        if (!look.hasSpecialUnlockMethod)
            return false;

        if (!unlocked.Contains(look.id))
            unlocked.Add(look.id);
        return true;
    }
}
