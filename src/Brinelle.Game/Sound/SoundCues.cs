namespace Brinelle.Game.Sound;

/// <summary>What the game's sounds ask of the features, which lend their answers at start-up.</summary>
public static class SoundCues
{
    /// <summary>The player is wiping the glass with the sponge, which squeaks as fast as it moves.</summary>
    public static Func<bool> IsCleaning { get; set; } = static () => false;

    /// <summary>A trip is under way, where a tap on nothing makes no sound.</summary>
    public static Func<bool> IsFishing { get; set; } = static () => false;
}
