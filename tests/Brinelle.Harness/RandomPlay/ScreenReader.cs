/*
 * Finds what a press could reach now, and the texts to be checked for unfinished words. Read
 * gathers panels first, then canvases, then the things in the tank, and judges each by its centre
 * point alone: it must be on the screen and not covered by something else. The resulting names
 * serve RandomPlayer both to count presses and to find a given button, so a change to how they are
 * built affects both.
 */
using System.Reflection;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Fishing;

namespace Brinelle.Harness.RandomPlay;

/// <summary>Lists what can be pressed: the uncovered controls of every document and canvas, and what is in the tank.</summary>
internal static class ScreenReader
{
    /// <summary>
    /// Made once for each event type, so that the walk through the elements needs no reflection.
    /// </summary>
    private static readonly Func<Element, bool> HandlesClicks = Handles<ClickEvent>();
    private static readonly Func<Element, bool> HandlesPresses = Handles<PointerDownEvent>();

    public static List<Target> Read()
    {
        var found = new List<Target>();
        foreach (var panel in UiLayers.All.OfType<UiPanel>().ToList())
            ReadElements(panel, panel.Root, found);

        ReadCanvases(found);
        ReadTank(found);
        return found;
    }

    /// <summary>What the game itself writes on the screen; what the player typed into a field is left out.</summary>
    public static IEnumerable<string> Texts()
    {
        // Input fields of a canvas are told apart by their label object, those of a panel by the
        // label's parent; a Label inside a TextField is its caption and stays in.
        var typed = World.FindAll<CanvasInputField>().Select(field => field.Label).ToHashSet();
        return UiLayers.All.OfType<UiPanel>()
            .SelectMany(panel => panel.Root.FindAll<TextElement>())
            .Where(label => label.IsDisplayed && (label is Label || label.Parent is not TextField))
            .Select(label => label.Text)
            .Concat(World.FindAll<CanvasText>().Where(label => !typed.Contains(label)).Select(label => label.Text))
            .Select(RichText.Plain);
    }

    private static void ReadElements(UiPanel panel, Element element, List<Target> found)
    {
        // A hidden or disabled element takes everything beneath it out of the list as well.
        if (!element.IsDisplayed || !element.Enabled)
            return;

        if (IsControl(element))
        {
            var point = UitkScreenUtils.ElementScreenCenter(element).XY;
            // Picking at the centre must find the element or something inside it, such as a
            // button's icon. A control whose middle is covered is left out even if its edges are
            // free.
            if (IsOnScreen(point) && element.Contains(panel.Pick(panel.ScreenToPanel(point))) && UiLayers.LayerAt(point) == panel)
                found.Add(new Target($"{panel}/{NameOf(element)}", point, element is TextField));
        }

        // Children are read even when their parent was listed or covered, as they have centres of
        // their own.
        foreach (var child in element.OwnChildren)
            ReadElements(panel, child, found);
    }

    // Roots and scroll views listen too, but only on behalf of what they hold.
    private static bool IsControl(Element element) =>
        element is Button or TextField
        || (element is not ScrollView && element.Parent is not null && (HandlesClicks(element) || HandlesPresses(element)));

    private static string NameOf(Element element) => element is { Name: "", Classes: [var first, ..] } ? first : $"{element}";

    private static void ReadCanvases(List<Target> found)
    {
        foreach (var control in World.FindAll<IPressTarget>().OfType<Component>())
        {
            if (control.Get<CanvasRect>() is not { } rect)
                continue;

            var point = rect.ScreenArea.Center;
            // A hit on a child, such as the text on a button, counts for the control that holds
            // it.
            if (IsOnScreen(point) && CanvasInput.Pick(point)?.Owner.IsWithin(control.Owner) == true)
                found.Add(new Target(control.Owner.Path, point, control is CanvasInputField));
        }
    }

    private static void ReadTank(List<Target> found)
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var thing in World.FindAll<Component>().Where(thing => thing is Fish or Decoration or LootBubble or BoatPlayer))
        {
            var point = camera.WorldToScreen(thing.Owner.Position).XY;
            // Things in the tank go by their type, so all fish share one name and one press count.
            if (IsOnScreen(point) && UiLayers.LayerAt(point) is null)
                found.Add(new Target(thing.GetType().Name, point));
        }
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Display.Size).Contains(point);

    /// <summary>
    /// Looks up Element's own non-public method of the same name and binds it with the element as
    /// its first argument. Renaming this method changes the nameof too, and the lookup would then
    /// find nothing.
    /// </summary>
    private static Func<Element, bool> Handles<T>() => typeof(Element)
        .GetMethod(nameof(Handles), BindingFlags.Instance | BindingFlags.NonPublic)!
        .MakeGenericMethod(typeof(T))
        .CreateDelegate<Func<Element, bool>>();
}
