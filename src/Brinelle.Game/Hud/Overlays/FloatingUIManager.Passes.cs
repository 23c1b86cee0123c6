using System.Diagnostics;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Hud;

// Each frame every overlay is placed, and a few of them in turn are refreshed, so that a full tank stays cheap.
public sealed partial class FloatingUIManager
{
    /// <summary>The share of the window by which a fish may be outside it and still be followed.</summary>
    private const float ScreenMargin = 0.05f;

    /// <summary>Marks the two passes for a profiler; it costs nothing while none listens.</summary>
    [ProcessWide]
    private static readonly ActivitySource Markers = new(nameof(FloatingUIManager));

    private readonly List<Fish> _updateOrder = [];
    private int _updateCursor;

    public static int BatchSize(int overlays, bool mobile) =>
        Math.Min(overlays, mobile ? Maths.Clamp(overlays / 10, 4, 16) : Maths.Clamp(overlays / 6, 8, 32));

    protected override void OnFrame()
    {
        // Not every fish comes or goes with an event: a visited tank fills over several frames, for one.
        if (ShownFish.Count != _reusableFishList.Count)
            ParseFish();

        using (Markers.StartActivity("FloatingUIManager.PositionPass"))
            PlaceOverlays();
        using (Markers.StartActivity("FloatingUIManager.ContentPass"))
            RefreshNextBatch();

        if (Keyboard.WasPressed(Key.Tab))
            SetNamesShown(!showNames);
    }

    private void RebuildUpdateOrder()
    {
        _updateOrder.Clear();
        _updateOrder.AddRange(_fishUIMap.Keys);
        if (_updateCursor >= _updateOrder.Count)
            _updateCursor = 0;
    }

    private void PlaceOverlays()
    {
        if (canvas is { IsActiveAndEnabled: false } || aquariumCamera.IsGone())
            return;

        var nearScreen = Rect.FromCorners(Display.Size * -ScreenMargin, Display.Size * (1f + ScreenMargin));
        foreach (var fish in _updateOrder)
        {
            if (!IsActive(fish))
                continue;

            var point = aquariumCamera.WorldToScreen(fish.Owner.Position);
            if (point.Z >= 0f && nearScreen.Contains(point.XY))
                OverlayOf(fish)?.UpdatePositionDirect(point);
        }
    }

    private void RefreshNextBatch()
    {
        var count = _updateOrder.Count;
        for (var left = BatchSize(count, App.IsMobile); left > 0; left--)
        {
            // A fish that has gone since the last parse keeps its overlay unchanged until the next one.
            var fish = _updateOrder[_updateCursor];
            if (IsActive(fish) && OverlayOf(fish) is { } overlay)
            {
                overlay.ShowBreedingCooldown = showBreedingCooldown;
                overlay.UpdateContentOnly(showNames, visiting);
            }

            _updateCursor = (_updateCursor + 1) % count;
        }
    }
}
