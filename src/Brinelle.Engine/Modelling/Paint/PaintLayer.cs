using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>One coat of paint on a shape, in the coordinates of the shape's view.</summary>
internal abstract class PaintLayer : IContentValue<PaintLayer>
{
    [ProcessWide]
    private static readonly Kinds<PaintLayer> Kinds = new("draw")
    {
        ["dot"] = () => new DotLayer(),
        ["fade"] = () => new FadeLayer(),
        ["line"] = () => new LineLayer(),
        ["net"] = () => new NetLayer(),
        ["patch"] = () => new PatchLayer(),
        ["scales"] = () => new ScalesLayer(),
        ["spots"] = () => new SpotsLayer(),
    };

    [Authored]
    private string draw = "";

    public float Opacity = 1;

    /// <summary>How often the layer is painted, each time one <see cref="Step"/> further on.</summary>
    public int Times = 1;
    public Vector2 Step;

    /// <summary>Paints it again with the second coordinate negated: the other flank, in a top view.</summary>
    public bool Mirror;

    /// <summary>An outline that the paint stays inside.</summary>
    public PointList? Within;
    public bool VariantOnly;

    public static PaintLayer Read(ContentNode node) => Kinds.Read(node);

    public override string ToString() => draw;

    public void Draw(SKCanvas canvas, Palette palette, SKRect area)
    {
        if (VariantOnly && !palette.IsVariant)
            return;

        using var clip = Within is null ? null : PaintPaths.Curve(Within, closed: true);
        for (int pass = 0; pass < Times * (Mirror ? 2 : 1); pass++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1, pass < Times ? 1 : -1);
            if (clip is not null)
                canvas.ClipPath(clip, antialias: true);
            canvas.Translate(Step.X * (pass % Times), Step.Y * (pass % Times));
            DrawOnce(canvas, palette, area);
        }
    }

    protected abstract void DrawOnce(SKCanvas canvas, Palette palette, SKRect area);

    protected SKColor Thinned(SKColor color) => color.WithAlpha((byte)(color.Alpha * Opacity));
}
