/*
 * Tracks which element of a panel has the focus and routes key strokes to it, or to the root while
 * nothing has it. Focus settles its fields and the element states before it sends events, so a
 * handler may move the focus again. Handle offers a stroke to the element first and goes on to Tab
 * or submit if that left both stroke and focus alone.
 */
namespace Brinelle.Engine.Ui;

/// <summary>Keeps a panel's focus and hands it the keys.</summary>
internal sealed class KeyRouter(UiPanel panel)
{
    /// <summary>
    /// The focused element and its ancestors as they were when it got the focus, so the same ones
    /// are cleared even if the tree has changed since.
    /// </summary>
    private readonly List<Element> _around = [];

    public Element? Focused { get; private set; }

    public void Focus(Element? element)
    {
        if (element is not null)
            UiLayers.Focus(panel);
        if (Focused == element)
            return;

        var previous = Focused;
        previous?.SetState(ElementState.Focus, false);
        _around.ForEach(static outer => outer.SetState(ElementState.FocusWithin, false));
        _around.Clear();

        Focused = element;
        element?.SetState(ElementState.Focus, true);
        for (var outer = element; outer is not null; outer = outer.Parent)
        {
            _around.Add(outer);
            outer.SetState(ElementState.FocusWithin, true);
        }

        previous?.Send(new FocusOutEvent());
        // A FocusOutEvent handler may have moved the focus on; the element then gets no
        // FocusInEvent.
        if (Focused == element)
            element?.Send(new FocusInEvent());
    }

    public void Handle(in KeyStroke stroke)
    {
        var target = Focused;
        var key = new KeyEvent(stroke);
        (target ?? panel.Root).Send(key);

        // Tab and Return belong to the game until something has the focus.
        if (key.IsStopped || target is null || target != Focused)
            return;
        if (stroke.Key == Key.Tab)
            MoveFocus(stroke.Shift ? -1 : 1);
        else if (key.IsReturn || (stroke.Key == Key.Space && target is not TextField))
            target.Send(new SubmitEvent());
    }

    public void ForgetDetached()
    {
        if (Focused is not null && Focused.Panel != panel)
            Focus(null);
    }

    /// <summary>A field that was hidden or disabled must not go on swallowing what is typed.</summary>
    public void DropUnusableFocus()
    {
        if (Focused is not null && !IsUsable(Focused))
            Focus(null);
    }

    private static bool IsUsable(Element element) => element is { Focusable: true, IsDisplayed: true, IsEnabledInTree: true };

    private void MoveFocus(int step)
    {
        var stops = panel.Root.FindAll<Element>().FindAll(at => IsUsable(at) && at.Resolved.Visibility == Visibility.Visible);
        if (stops.Count == 0)
            return;

        // Adding the count wraps backwards: from stop 0 of 3, a step of -1 gives (0 - 1 + 3) % 3 =
        // 2. A focused element that is not a stop counts as the first.
        var next = stops[(Math.Max(0, stops.IndexOf(Focused!)) + step + stops.Count) % stops.Count];
        Focus(next);
        next.Closest<ScrollView>()?.ScrollTo(next);
    }
}
