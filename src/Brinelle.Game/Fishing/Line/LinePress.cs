namespace Brinelle.Game.Fishing;

/// <summary>What a press on the water does to the line.</summary>
public enum LinePress
{
    /// <summary>A fish is biting: the fight begins.</summary>
    Hook,

    /// <summary>The press lies out of reach: the player is told, and a line that is out comes in.</summary>
    OutOfReach,

    /// <summary>A line is out, or the press is on an obstacle: the line comes in.</summary>
    TakeIn,

    /// <summary>The line is cast where the press aims.</summary>
    Cast,
}
