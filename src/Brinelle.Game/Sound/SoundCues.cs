namespace Brinelle.Game.Sound;

/// <summary>What the game's sounds ask of the features, which start-up has answer through these doors.</summary>
public static class SoundCues
{
    /// <summary>The player is wiping the glass with the sponge, which squeaks as fast as it moves.</summary>
    public static Door<Func<bool>> IsCleaning { get; } = new("SoundCues.IsCleaning", "the sponge (DirtManager)");

    /// <summary>A trip is under way, where a tap on nothing makes no sound.</summary>
    public static Door<Func<bool>> IsFishing { get; } = new("SoundCues.IsFishing", "the trips (SceneController)");
}
