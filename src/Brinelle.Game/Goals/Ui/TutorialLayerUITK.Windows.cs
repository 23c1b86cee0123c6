namespace Brinelle.Game.Goals.Ui;

// The note lies under every window. Rather than show a half-covered card, it fades while a window covers any of its
// place, and comes back once that window has gone.
public partial class TutorialLayerUITK
{
    private const string CoveredClass = "is-covered";

    /// <summary>Where, across and down the note, a window must leave it clear: near its edges and in its middle.</summary>
    private static readonly float[] Probes = [0.02f, 0.5f, 0.98f];

    private readonly List<UitkPanel> _windows = [];

    /// <summary>Whether a window covers some of the note's place, so that the note is faded out.</summary>
    public bool IsCovered => GateTarget?.HasClass(CoveredClass) == true;

    private static bool IsWindow(UitkPanel panel) => panel.Role != PanelRole.AlwaysOn;

    private void WatchWindows()
    {
        _windows.Clear();
        foreach (var panel in UITKPanels.ResolveRoot()?.GetAllInChildren<UitkPanel>() ?? [])
            NoteShown(panel);

        UitkPanel.AnyShown += NoteShown;
        UitkPanel.AnyHidden += NoteHidden;
        WhenHidden(() =>
        {
            UitkPanel.AnyShown -= NoteShown;
            UitkPanel.AnyHidden -= NoteHidden;
            _windows.Clear();
        });
    }

    private void NoteShown(UitkPanel panel)
    {
        if (panel.IsShown && IsWindow(panel) && !_windows.Contains(panel))
            _windows.Add(panel);
    }

    private void NoteHidden(UitkPanel panel) => _windows.Remove(panel);

    private void KeepClearOfWindows() => GateTarget?.SetClass(CoveredClass, _windows.Count > 0 && IsUnderAWindow(GateTarget));

    private bool IsUnderAWindow(Element note)
    {
        var place = note.WorldRect;
        if (!(place.Width > 0f && place.Height > 0f) || Document?.Panel is not { } own)
            return false;

        foreach (var across in Probes)
        {
            foreach (var down in Probes)
            {
                var point = new Vector2(place.X + across * place.Width, place.Y + down * place.Height) * own.Scale;
                if (IsWindowAt(point, own.SortingOrder))
                    return true;
            }
        }

        return false;
    }

    /// <summary>At a point in window pixels, from the top left.</summary>
    private bool IsWindowAt(Vector2 point, int ownOrder)
    {
        foreach (var window in _windows)
        {
            if (window.Document?.Panel is { } layer && layer.SortingOrder > ownOrder && layer.HitTest(point))
                return true;
        }

        return false;
    }
}
