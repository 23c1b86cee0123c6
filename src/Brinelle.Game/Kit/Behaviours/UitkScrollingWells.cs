/*
 * Runs two timers for each attached root: Rescan refreshes the list of wells, and Tick advances
 * one Phase and moves the visible wells by it. As the wells share that Phase, those with equal
 * speed stay in step.
 */
using System.Runtime.CompilerServices;

namespace Brinelle.Game.Kit;

/// <summary>Drifts the repeating background of every "br-scrolling" element to the left and down.</summary>
public sealed class UitkScrollingWells
{
    public const string ClassName = "br-scrolling";
    public const string SpeedProperty = "--br-scroll-speed";

    /// <summary>Tiles a second, across and down.</summary>
    public const float SpeedU = 0.1f, SpeedV = 0.1f;

    /// <summary>
    /// At 0.1 tiles a second this is 10 seconds, one whole tile, so the wrap of Phase doesn't show.
    /// </summary>
    private const float PeriodSeconds = 1f / (SpeedU > SpeedV ? SpeedU : SpeedV);
    private const long RescanMs = 500;

    /// <summary>
    /// Attaching a root again finds its entry and starts no second pair of timers.
    /// </summary>
    [ProcessWide]
    private static readonly ConditionalWeakTable<Element, UitkScrollingWells> Roots = [];

    private readonly Element _root;

    private UitkScrollingWells(Element root)
    {
        _root = root;
        root.Every(RescanMs, Rescan);
        root.Every(0, Tick);
    }

    private List<Element> Wells { get; } = [];
    private float Phase { get; set; }
    private double LastTick { get; set; } = Time.RealNowPrecise;

    public static void Attach(Element? root)
    {
        if (root is not null)
            Roots.GetValue(root, key => new UitkScrollingWells(key));
    }

    private void Rescan()
    {
        Wells.Clear();
        _root.CollectInto(Wells, ClassName);
    }

    private void Tick()
    {
        var elapsed = (float)(Time.RealNowPrecise - LastTick);
        // Taken before the early return, so that time spent hidden doesn't make the background
        // jump.
        LastTick = Time.RealNowPrecise;
        if (Wells.Count == 0 || !_root.IsDisplayed)
            return;

        Phase = (Phase + elapsed) % PeriodSeconds;
        foreach (var well in Wells)
        {
            if (well.IsAttached && well.IsDisplayed)
                Move(well);
        }
    }

    private void Move(Element well)
    {
        if (well.Resolved.BackgroundWidth is not { IsPixels: true, Pixels: > 0f and var width })
            return;

        // Without a height in pixels the tile counts as square.
        var height = well.Resolved.BackgroundHeight is { IsPixels: true, Pixels: > 0f and var given } ? given : width;
        var tiles = Phase * (well.Resolved.CustomNumber(SpeedProperty) is > 0f and var speed ? speed : SpeedU);
        // With Phase 2.5, speed 0.1 and width 64 this gives -16; the remainder keeps the offset
        // within one tile.
        well.Style.BackgroundX = -tiles * width % width;
        well.Style.BackgroundY = tiles * height % height;
    }
}
