/*
 * Takes the dirt pictures by driving DirtManager through its debug calls and pointers. ShootDirt
 * runs the scenes in a fixed order: rising levels, quick strokes, a sponge drag, a half-wiped pane
 * and a timed dissolve. Foul sets the dirt for the scenes that need a known start, while the
 * strokes build on the level left by the scene before. Rewards and the debug pointers are static
 * state, set here and put back when the scenes end. Positions are given in the standard panel size
 * and pass through OnScreen.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;

namespace Brinelle.DevTools.Runners;

// The dirt film at each stage, wiped, sponged and dissolving.
public sealed partial class UiFixShotRunner
{
    private const float FullDirt = 100;
    private const float ScrubStrength = 1.35f;
    private const float DryingSeconds = 1.2f;
    private const float DragSeconds = 1.5f;
    private const float MidDragSeconds = 0.9f;
    private const float DragRadiansPerSecond = 4.5f;
    private const float HalfWipeStrokeSeconds = 0.3f;
    private const float DissolveSeconds = 3;
    private const float MidDissolveSeconds = 1.3f;
    private const float AfterDissolveSeconds = 2.5f;

    /// <summary>
    /// Has to end at full dirt, because ShootWipe starts on whatever the last level leaves.
    /// </summary>
    private static readonly int[] DirtLevels = [1, 2, 5, 10, 35, 70, 100];
    private static readonly int[] HalfWipeRows = [40, 270, 500, 730, 960];
    private static readonly Vector2 DragCentre = new(1000, 560);
    private static readonly Vector2 DragRadii = new(320, 180);

    /// <summary>
    /// One long diagonal, then three strokes that join end to end in a zigzag from (600, 800) to
    /// (1060, 640).
    /// </summary>
    private static readonly (Vector2 From, Vector2 To, float Seconds)[] Scrubs =
    [
        (new(420, 380), new(1500, 720), 0.14f),
        (new(600, 800), new(760, 620), 0.12f),
        (new(760, 620), new(900, 820), 0.12f),
        (new(900, 820), new(1060, 640), 0.12f),
    ];

    /// <summary>The strokes are laid out for 1920×1080, and cover the same share of any other window.</summary>
    private static Vector2 OnScreen(Vector2 point) => point * Display.Size / PanelSettings.StandardSize;

    /// <summary>
    /// Reads the field by its name, so renaming it breaks no build; the lookup then gives null and
    /// the notes show a blank instead of a number.
    /// </summary>
    private static object? DirtinessOf(DirtManager dirt) => GetField(dirt, "_totalDirtiness");

    private IEnumerator ShootDirt()
    {
        if (DirtManager.Instance.OrNull() is not { } dirt || ShownAquarium?.data is null)
        {
            Problem("no dirt manager/aquarium");
            yield break;
        }

        DirtManager.SuppressRewards = true;
        try
        {
            yield return ShootDirtLevels(dirt);
            yield return ShootWipe(dirt);
            yield return ShootSponge(dirt);
            yield return ShootHalfWipe(dirt);
            yield return ShootDissolve(dirt);
        }
        finally
        {
            // In a finally, so that a scene that throws does not leave rewards off or a pointer
            // set for later scenarios.
            DirtManager.SuppressRewards = false;
            DirtManager.DebugPointer = DirtManager.DebugHoverPointer = null;
        }
    }

    private IEnumerator Foul(DirtManager dirt, float percent)
    {
        dirt.DebugSetDirtiness(percent);
        yield return Settle();
    }

    private IEnumerator ShootDirtLevels(DirtManager dirt)
    {
        foreach (var level in DirtLevels)
        {
            yield return Foul(dirt, level);
            yield return Shoot($"dirt_{level}");
        }
    }

    private IEnumerator ShootWipe(DirtManager dirt)
    {
        // The strokes are issued in one frame, with no wait between them; their seconds are only
        // an argument to the scrub.
        foreach (var (from, to, seconds) in Scrubs)
            dirt.DebugScrub(OnScreen(from), OnScreen(to), ScrubStrength, seconds);

        yield return null;
        yield return Shoot("dirt_wipe_wet");
        yield return Wait.RealSeconds(DryingSeconds);
        yield return Shoot("dirt_wipe_dry");
    }

    private IEnumerator ShootSponge(DirtManager dirt)
    {
        yield return Foul(dirt, FullDirt);
        var slot = FirstSlotOf<CleanerInventoryItemType>();
        Note($"spongeSlot={slot}");
        // Without a cleaner in the inventory the remaining sponge shots are skipped; the note
        // above records why.
        if (slot == Inventory.NoSlot)
            yield break;

        SelectionManager.Instance.SelectInventoryObject(slot);
        DirtManager.DebugHoverPointer = OnScreen(DragCentre);
        yield return null;
        yield return Shoot("dirt_sponge_hover");
        // The hover ends before the drag begins, so only one of the two debug pointers is set at a
        // time.
        DirtManager.DebugHoverPointer = null;

        var before = DirtinessOf(dirt);
        yield return DragSponge();
        SelectionManager.Instance.DeselectInventoryObject(false);
        Note($"drag dirt {before:0.0} -> {DirtinessOf(dirt):0.0}");
        yield return Wait.RealSeconds(1);
        yield return Shoot("dirt_hold_drag_done");
    }

    /// <summary>
    /// Moves the pointer round an ellipse from x 680 to 1320 and y 380 to 740. In 1.5 s at 4.5
    /// radians per second it covers 6.75 radians, a little over one full turn.
    /// </summary>
    private IEnumerator DragSponge()
    {
        var isMidShotTaken = false;
        for (var elapsed = 0f; elapsed < DragSeconds; elapsed += Time.Delta)
        {
            var (sin, cos) = MathF.SinCos(DragRadiansPerSecond * elapsed);
            DirtManager.DebugPointer = OnScreen(DragCentre + DragRadii * new Vector2(cos, sin));
            // Taken once, on the first round past 0.9 s. Elapsed grows by one delta a round, so
            // frames spent inside Shoot do not shorten the drag.
            if (elapsed > MidDragSeconds && !isMidShotTaken)
            {
                isMidShotTaken = true;
                yield return Shoot("dirt_hold_drag_mid");
            }

            yield return null;
        }

        DirtManager.DebugPointer = null;
    }

    private IEnumerator ShootHalfWipe(DirtManager dirt)
    {
        yield return Foul(dirt, FullDirt);
        var before = DirtinessOf(dirt);
        // With a standard width of 1920 the strokes run from the left edge to x 960, in rows 230
        // apart, and leave the right half dirty for comparison.
        var middle = PanelSettings.StandardSize.X / 2;
        foreach (var y in HalfWipeRows)
            dirt.DebugScrub(OnScreen(new(0, y)), OnScreen(new(middle, y)), ScrubStrength, HalfWipeStrokeSeconds);

        Note($"half-wipe {before:0.0} -> {DirtinessOf(dirt):0.0}");
        yield return Wait.RealSeconds(1);
        yield return Shoot("dirt_half_wipe");
    }

    private IEnumerator ShootDissolve(DirtManager dirt)
    {
        yield return Foul(dirt, FullDirt);
        dirt.CleanAllOverTime(DissolveSeconds);
        // The first shot falls 1.3 s into a dissolve of 3 s. The second wait brings the total to
        // at least 3.8 s, when the dissolve's time is over.
        yield return Wait.RealSeconds(MidDissolveSeconds);
        yield return Shoot("dirt_dissolve_mid");
        yield return Wait.RealSeconds(AfterDissolveSeconds);
        yield return Shoot("dirt_clean");
    }
}
