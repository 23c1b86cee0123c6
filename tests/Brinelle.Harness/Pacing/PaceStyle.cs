namespace Brinelle.Harness.Pacing;

/// <summary>How a paced player plays: the player the game has in mind, or one who came to fish.</summary>
public enum PaceStyle
{
    /// <summary>Tends the tank most of the time, fishes now and then, and follows every mark on the buttons.</summary>
    Typical,

    /// <summary>
    /// Fishes most of the time and keeps what it catches while there is room; it misses the marks on the buttons, and so
    /// never opens the catalogue.
    /// </summary>
    Newcomer,
}
