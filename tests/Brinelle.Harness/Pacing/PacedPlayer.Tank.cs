using Brinelle.Game.Cleaning;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Harness.Pacing;

// Tending the shown tank by hand: tapping a fish for its coins, feeding, wiping the glass and popping bubbles.
public sealed partial class PacedPlayer
{
    /// <summary>A fish looks hungry to the player below this much food.</summary>
    private const float HungryBelow = 50f;

    private const int TapsForCoins = 8;

    private static FishInfoPanelUITK Card => UITKPanels.Get<FishInfoPanelUITK>()!;

    private List<Fish> Swimming => [.. _game.Tank.instantiatedFish.Where(fish => fish.Exists() && fish.Owner.IsActive)];

    private void Collect()
    {
        // A tap on any fish with coins to give collects the whole tank; a fish may swim off, or behind the glass's edge.
        for (var tap = 0; tap < TapsForCoins && Swimming.Find(fish => fish.CanCollectRevenue()) is { } rich; tap++)
        {
            Reach();
            if (OnOpenWater(_game.PointOn(rich.Owner)) is { } point)
                _game.Click(point);

            _game.Run(0.3f);
            if (Card.IsOpen)
                _game.Click("fish-info-close");
        }
    }

    private void Feed()
    {
        if (!Swimming.Any(fish => fish.FishData.Food < HungryBelow) || !_game.Shows("quicktool-food"))
            return;

        _game.Press(_game.PointOn(_game.Find("quicktool-food")));
        foreach (var fish in Swimming.Take(6))
            _game.Glide(_game.PointOn(fish.Owner), 8);

        _game.Glide(Display.Size * new Vector2(0.5f, 0.7f), 8);
        _game.Run(1.2f);
        _game.Release();
        _game.Run(2f);
    }

    private void Wipe()
    {
        if (!_game.Shows("quicktool-sponge"))
            return;

        _game.Press(_game.PointOn(_game.Find("quicktool-sponge")));
        for (var pass = 0; pass < 3 && DirtManager.Instance.HasDirt; pass++)
        {
            for (var row = 0; row < 12; row++)
                _game.Glide(new Vector2(row % 2 == 0 ? 20 : Display.Width - 20, 30 + (row * Display.Height / 12f)), frames: 12);
        }

        _game.Release();
        _game.Run(0.5f);
    }

    /// <summary>Frames of watching are long: nothing that moves in the tank needs them short.</summary>
    private const float WatchFrameSeconds = 0.25f;

    private const float LooksEverySeconds = 2f;

    /// <summary>Looks at the tank for a while, and pops the bubbles that rise meanwhile.</summary>
    private void Watch(double seconds)
    {
        _game.FrameSeconds = WatchFrameSeconds;
        try
        {
            for (var watched = 0.0; watched < seconds; watched += LooksEverySeconds)
            {
                _game.Run(LooksEverySeconds);
                PopBubbles();
            }
        }
        finally
        {
            _game.FrameSeconds = FrameSeconds;
        }
    }

    private void PopBubbles()
    {
        foreach (var bubble in World.FindAll<LootBubble>().Where(bubble => bubble.Exists()))
        {
            Reach();
            if (OnOpenWater(_game.PointOn(bubble.Owner)) is not { } point)
                continue;

            _game.Click(point);
            _game.Run(0.3f);
            if (Card.IsOpen)
                _game.Click("fish-info-close");
            DismissPopups();
        }
    }

    /// <summary>The point, when it is on the screen and no panel covers it.</summary>
    private static Vector2? OnOpenWater(Vector2 point) =>
        point.X > 0 && point.Y > 0 && point.X < Display.Width && point.Y < Display.Height && UiLayers.LayerAt(point) is null
            ? point
            : null;
}
