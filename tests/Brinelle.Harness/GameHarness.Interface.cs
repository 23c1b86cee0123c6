using Brinelle.Game.Languages;
using SkiaSharp;

namespace Brinelle.Harness;

// Finds what is on screen and presses it where it is, so that a covered or hidden control fails the test.
public sealed partial class GameHarness
{
    /// <summary>Long enough for a window to pop open and come to rest.</summary>
    private const float SettleSeconds = 0.4f;

    /// <summary>Longer than a window holds still before it pops open.</summary>
    private const float RestSeconds = 0.06f;

    /// <summary>The frontmost displayed element of a name, in any document.</summary>
    public Element Find(string name) => Find<Element>(name);

    /// <inheritdoc cref="Find"/>
    public T Find<T>(string name) where T : Element =>
        FindAll<T>(name).FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} '{name}' is on screen.");

    /// <summary>Every displayed element of a name, such as one for each row of a list; front documents first.</summary>
    public List<T> FindAll<T>(string name) where T : Element
    {
        var panels = UiLayers.All.OfType<UiPanel>().Reverse().ToList();
        panels.ForEach(panel => panel.Settle());
        return [.. panels.SelectMany(panel => panel.Root.FindAll<T>())
            .Where(element => element.Name == name && element.IsDisplayed)];
    }

    public bool Shows(string name) => FindAll<Element>(name).Count > 0;

    /// <summary>What a label or button reads, without its tags.</summary>
    public string TextOf(string name) => RichText.Plain(Find<TextElement>(name).Text);

    public void Click(string name) => Click(Find(name));

    public void Click(Element element) => Click(PointOn(element));

    /// <summary>Clicks the middle of something on a canvas.</summary>
    public void Click(Component control)
    {
        Step();
        var point = control.Owner.ToWorldPoint(control.Owner.CanvasRect.Area.Center.WithZ()).XY;
        if (CanvasInput.Pick(point)?.Owner is var hit && hit?.IsWithin(control.Owner) != true)
            throw new InvalidOperationException(
                $"{control} lies under {hit?.Path ?? UiLayers.LayerAt(point)?.ToString() ?? "nothing"}.");

        Click(point);
    }

    /// <summary>
    /// The screen point of an element's middle, once it is at rest and scrolled into view. Fails when it is covered.
    /// </summary>
    public Vector2 PointOn(Element element)
    {
        Step();
        element.Closest<ScrollView>()?.ScrollTo(element);
        var point = Vector2.Zero;
        var rested = 0f;
        for (var waited = 0f; waited <= 2f * SettleSeconds; waited += FrameSeconds)
        {
            var before = point;
            point = UitkScreenUtils.ElementScreenCenter(element).XY;
            rested = point == before ? rested + FrameSeconds : 0f;
            if (rested >= RestSeconds && CanPress(element, point))
                return point;

            Step();
        }

        return CanPress(element, point) ? point
            : throw new InvalidOperationException($"'{element}' lies under {Describe(point)}.");
    }

    /// <summary>Where something in the scene shows on screen.</summary>
    public Vector2 PointOn(SceneObject target) => Camera.Main!.WorldToScreen(target.Position).XY;

    public void Back() => Tap(Key.Escape);

    public void Language(Localization.Language language)
    {
        Localization.Instance.SwitchLanguage(language);
        Step();
    }

    /// <summary>Paints the interface, over plain water, into artifacts/shots. Returns the file's path.</summary>
    public string Picture(string name, bool settle = true)
    {
        if (settle)
            Run(SettleSeconds);

        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        surface.Canvas.Clear(new SKColor(0x2f, 0x97, 0xb0));
        UiLayers.Paint(surface.Canvas);

        var path = Path.Combine(Repository.Shots, $"{name}.png");
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    private static bool CanPress(Element element, Vector2 point) =>
        element.Panel is { } panel
        && UiLayers.LayerAt(point) == panel
        && panel.Pick(panel.ScreenToPanel(point)) is { } hit
        && (element.Contains(hit) || (element.PickingMode == PickingMode.Ignore && hit.Contains(element)));

    private static string Describe(Vector2 point) => UiLayers.LayerAt(point) switch
    {
        UiPanel panel => $"'{panel.Pick(panel.ScreenToPanel(point))}' of {panel}",
        CanvasRoot canvas => $"'{canvas.Pick(point)?.Owner}'",
        _ => $"nothing at {point}: it is hidden, or off the screen",
    };
}
