using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.Hud;

// While a fish waits for its mate, the candidates show their genes; every box of genes keeps clear of the others, of
// the HUD and of the waiting fish's card, or a crowd of fish would make one unreadable heap of them.
public sealed partial class FloatingUIManager
{
    private readonly List<FishFloatingUI> _spreadOverlays = [];
    private readonly List<Rect> _spreadBoxes = [];
    private readonly List<int> _spreadOrder = [];
    private bool _marksCandidates;

    private void MarkCandidates()
    {
        var breeding = BreedingManager.Instance.OrNull();
        var isChoosing = breeding is { IsChoosingPartner: true } && !visiting;
        if (!isChoosing && !_marksCandidates)
            return;

        _marksCandidates = isChoosing;
        foreach (var (fish, overlay) in _fishUIMap)
            overlay.SetCandidate(isChoosing && breeding!.IsCandidate(fish));
    }

    public Fish? FishWithGenesAt(Vector2 screenPoint)
    {
        foreach (var (fish, overlay) in _fishUIMap)
        {
            if (overlay.ShowsGenetics && overlay.Genetics.Owner.CanvasRect.ContainsScreenPoint(screenPoint))
                return fish;
        }

        return null;
    }

    /// <summary>Notes an overlay placed in this frame whose genes are shown.</summary>
    private void NoteForSpreading(FishFloatingUI overlay)
    {
        if (!overlay.ShowsGenetics)
            return;

        _spreadOverlays.Add(overlay);
        _spreadBoxes.Add(overlay.WantedGeneticsArea);
    }

    private void SpreadGenetics()
    {
        if (_spreadOverlays.Count > 0)
        {
            var top = HudBarUITK.Instance.OrNull()?.TopBandBottom() ?? Display.Height;
            OverlaySpread.Spread(_spreadBoxes, BesideTheCard(new Rect(0f, 0f, Display.Width, top)), _spreadOrder);
            for (var i = 0; i < _spreadOverlays.Count; i++)
                _spreadOverlays[i].PlaceGeneticsAt(_spreadBoxes[i]);
        }

        _spreadOverlays.Clear();
        _spreadBoxes.Clear();
    }

    /// <summary>
    /// The part of the water beside the waiting fish's card, which stays open at one side while the player chooses: a
    /// box under it could not be read.
    /// </summary>
    private static Rect BesideTheCard(Rect water)
    {
        var card = UITKPanels.Get<FishInfoPanelUITK>()?.ScreenArea ?? Rect.Zero;
        if (card.Width <= 0f)
            return water;

        return card.Center.X > water.Center.X
            ? water with { Width = MathF.Max(0f, card.X - water.X) }
            : water with { X = card.XMax, Width = MathF.Max(0f, water.XMax - card.XMax) };
    }
}
