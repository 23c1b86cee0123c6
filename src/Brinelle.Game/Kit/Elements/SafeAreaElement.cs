/*
 * Converts the gap between the screen and its safe area into padding. Apply runs on attachment, on
 * geometry changes and on a timer, and does work only when its inputs differ from those last
 * applied.
 */
namespace Brinelle.Game.Kit;

/// <summary>Fills its parent, and pads itself clear of the screen's notches and rounded corners.</summary>
public class SafeAreaElement : Element
{
    private const long CheckMs = 500;

    /// <summary>
    /// Also stops the padding set here from causing endless rounds of geometry events.
    /// </summary>
    private (Rect Area, Vector2 Screen, float Scale)? _applied;

    public SafeAreaElement()
    {
        Style.FlexGrow = 1f;
        PickingMode = PickingMode.Ignore;
        On<AttachEvent>(_ => Apply());
        On<GeometryEvent>(_ => Apply());
        Every(CheckMs, Apply);
    }

    /// <summary>
    /// This and the four switches are not part of _applied, so set them before the first Apply.
    /// </summary>
    public float insetScale { get; set; } = 1f;
    public bool applyTop { get; set; } = true;
    public bool applyBottom { get; set; } = true;
    public bool applyLeft { get; set; } = true;
    public bool applyRight { get; set; } = true;

    public void Apply()
    {
        if (Panel is not { Scale: > 0f and var scale } || _applied == (Display.SafeArea, Display.Size, scale))
            return;

        var area = Display.SafeArea;
        _applied = (area, Display.Size, scale);
        Style.PaddingLeft = Inset(applyLeft, area.X);
        Style.PaddingRight = Inset(applyRight, Display.Width - area.XMax);
        // The safe area's Y counts from the bottom, so the top gap is what remains above YMax.
        Style.PaddingTop = Inset(applyTop, Display.Height - area.YMax);
        Style.PaddingBottom = Inset(applyBottom, area.Y);

        // A notch of 90 pixels at panel scale 3 gives 30 points.
        float Inset(bool applies, float pixels) => applies ? MathF.Max(0f, pixels / scale * insetScale) : 0f;
    }
}
