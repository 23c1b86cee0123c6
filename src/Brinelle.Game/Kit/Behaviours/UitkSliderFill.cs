/*
 * Inserts a fill element into each slider's track and keeps its width equal to the handle's
 * centre. Install wires this up once per slider, and Synchronise does the measuring, on layout
 * events of the handle and on a timer.
 */
namespace Brinelle.Game.Kit;

/// <summary>Gives every "br-slider" a coloured fill that reaches to its handle.</summary>
public static class UitkSliderFill
{
    public const string ClassName = "br-slider";
    public const string FillClassName = "br-slider__fill";
    public const long ReconcileMs = 100;

    public static void Attach(Element? root) => root?.FindAll<Element>(ClassName).ForEach(Install);

    public static void Install(Element slider)
    {
        var (track, thumb) = slider switch
        {
            Slider floats => (floats.Track, floats.Thumb),
            SliderInt integers => (integers.Track, integers.Thumb),
            _ => ((Element?)null, (Element?)null),
        };
        // A fill that is already there marks a slider as done, so Attach may run again over the
        // same tree.
        if (track is null || thumb is null || track.FirstWithClass(FillClassName) is not null)
            return;

        var fill = track.Insert(track.IndexOf(thumb),
            new Element(FillClassName) { Name = "slider-fill", PickingMode = PickingMode.Ignore });

        // The handle is laid out anew for every change of the value or of the track.
        thumb.On<GeometryEvent>(_ => Synchronise(fill, thumb));
        slider.Every(ReconcileMs, () => Synchronise(fill, thumb));
        Synchronise(fill, thumb);
    }

    private static void Synchronise(Element fill, Element thumb)
    {
        // A handle with its layout centre at 8, moved by 40, gives a fill 48 wide.
        var centre = thumb.Resolved.Translate.X + thumb.Layout.Center.X;
        // NaN means there is no layout yet; an unchanged width is not written again.
        if (!float.IsNaN(centre) && !(fill.Style.Width is { } width && Maths.Approximately(width.Pixels, centre)))
            fill.Style.Width = centre;
    }
}
