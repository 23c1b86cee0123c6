/*
 * Turns a time within the opening or closing animation into offsets for the tools, the grid and
 * the expand control. The static key tracks feed two shared instances, Opening and Closing, and
 * each offset method samples one or two tracks of its instance. Offsets are measured from a
 * track's last key, so they run out at zero, save for the grid, which GridBase shifts.
 */
namespace Brinelle.Game.Items.Ui;

/// <summary>How the inventory springs open and shut. Heights are in points, upward.</summary>
/// <param name="GridBase">How far below its place in the sheet the grid ends.</param>
public sealed record ToolbeltClip(
    float Seconds, float GridBase, ClipKey[] ToolsY, ClipKey[] GridY, ClipKey[] ExpandY, ClipKey[] ExpandX, ClipKey[] RotZ)
{
    private const float OpenEnd = 40f / 60f;
    private const float CloseEnd = 25f / 60f;

    private static readonly ClipKey[] OpenToolsY =
        [new(0, 86.72f), new(0.3f, 512.3163f, 299.30826f, 299.30826f), new(0.38333333f, 541), new(0.5f, 380), new(OpenEnd, 438)];

    private static readonly ClipKey[] OpenGridY =
        [new(0, 480.92f), new(0.36666667f, 1001), new(0.5f, 835.1f), new(OpenEnd, 874.2f)];

    private static readonly ClipKey[] OpenExpandY = [new(0, 153.6f), new(0.3f, 638.6f), new(0.5f, 493.3f), new(OpenEnd, 518.64f)];
    private static readonly ClipKey[] OpenExpandX = [new(0, -25), new(OpenEnd, 0)];
    private static readonly ClipKey[] OpenRotZ = [new(0, 0), new(0.5f, 180), new(OpenEnd, 180)];

    private static readonly ClipKey[] CloseToolsY =
        [new(0, 438), new(0.083333336f, 541), new(0.16666667f, 512.3163f, -344.20462f, -344.20462f), new(CloseEnd, 86.72f)];

    private static readonly ClipKey[] CloseGridY = [new(0, 874.2f), new(0.11666667f, 1001), new(CloseEnd, 480.92f)];
    private static readonly ClipKey[] CloseExpandY = [new(0, 518.64f), new(0.16666667f, 638.6f), new(CloseEnd, 153.6f)];
    private static readonly ClipKey[] CloseExpandX = [new(0, 0), new(CloseEnd, -25)];
    private static readonly ClipKey[] CloseRotZ = [new(0, 180), new(CloseEnd, 0)];

    /// <summary>
    /// Static initialisers run from top to bottom, so both instances must stay below the key
    /// arrays, or they would capture null tracks.
    /// </summary>
    public static ToolbeltClip Opening { get; } = new(OpenEnd, 0f, OpenToolsY, OpenGridY, OpenExpandY, OpenExpandX, OpenRotZ);

    public static ToolbeltClip Closing { get; } =
        new(CloseEnd, 393.28f, CloseToolsY, CloseGridY, CloseExpandY, CloseExpandX, CloseRotZ);

    // The sheet already has everything where the clip ends, so these are offsets from there, in panel directions.
    public Vector2 ToolsOffset(float time) => new(0f, -FromEnd(ToolsY, time));

    /// <summary>
    /// When closing starts, the grid track is 874.2 - 480.92 = 393.28 above its end, which GridBase
    /// cancels to 0; at the end the offset is 393.28, just where Opening begins.
    /// </summary>
    public Vector2 GridOffset(float time) => new(0f, GridBase - FromEnd(GridY, time));

    public Vector2 ExpandOffset(float time) => new(FromEnd(ExpandX, time), -FromEnd(ExpandY, time));

    /// <summary>
    /// Unlike the offsets this is the track's own value, negated, so Opening ends at -180.
    /// </summary>
    public float ExpandDegrees(float time) => -ClipKey.EvalClip(RotZ, time);

    /// <summary>
    /// A track needs at least one key, since the last one is read here.
    /// </summary>
    private static float FromEnd(ClipKey[] track, float time) => ClipKey.EvalClip(track, time) - track[^1].v;
}
