using SkiaSharp;

namespace Brinelle.Engine.Modelling;

/// <summary>Packs the pictures of a model's shapes into one texture.</summary>
internal sealed class Atlas
{
    // Wide enough that the smaller mip levels don't bleed one picture into the next.
    private const int Gutter = 6;
    private const int EyeStride = EyeSkin.Pixels + 2 * Gutter;

    private readonly Dictionary<Skin, SKRectI> _tiles = [];

    public Atlas(IEnumerable<Skin> skins, float pixelsPerUnit)
    {
        var sizes = skins.Select(skin => (Skin: skin, Size: skin.PixelSize(pixelsPerUnit))).ToList();
        float area = sizes.Sum(tile => Room(tile.Skin, tile.Size) * (tile.Size.Height + 2f * Gutter));
        int widest = sizes.Max(tile => Room(tile.Skin, tile.Size));
        Width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(widest, (int)MathF.Sqrt(area)));

        var cursor = SKPointI.Empty;
        foreach (var (skin, size) in sizes.OrderByDescending(tile => tile.Size.Height))
        {
            if (cursor.X + Room(skin, size) > Width)
                cursor = new SKPointI(0, Height);

            _tiles[skin] = SKRectI.Create(cursor.X + Gutter, cursor.Y + Gutter, size.Width, size.Height);
            cursor.X += Room(skin, size);
            Height = Math.Max(Height, cursor.Y + size.Height + 2 * Gutter);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How far to the right of a living eye its dead picture lies, as a share of the width.</summary>
    public float DeadEyeShift => EyeStride / (float)Width;

    /// <summary>The texture coordinates of a vertex, counted from the picture's top left.</summary>
    public Vector2 Locate(ModelVertex vertex)
    {
        var pixel = ToPixels(vertex.Skin).MapPoint(vertex.PaintPoint.X, vertex.PaintPoint.Y);
        return new Vector2(pixel.X / Width, pixel.Y / Height);
    }

    public Texture Draw(Palette palette)
    {
        // A dry run, so that a fault in the recipe shows when the model is built and not in the middle of a frame.
        using var nowhere = new SKNoDrawCanvas(Width, Height);
        DrawTiles(nowhere, palette);

        var texture = Texture.Deferred(Width, Height, () => Texture.Paint(Width, Height, canvas => DrawTiles(canvas, palette)));
        texture.Filter = TextureFilter.Mipmapped;
        return texture;
    }

    private static int Room(Skin skin, SKSizeI size) => skin is EyeSkin ? 2 * EyeStride : size.Width + 2 * Gutter;

    private void DrawTiles(SKCanvas canvas, Palette palette)
    {
        canvas.Clear(SKColors.Gray);
        foreach (var skin in _tiles.Keys)
        {
            DrawTile(canvas, skin, 0, () => skin.Draw(canvas, palette));
            if (skin is EyeSkin eye)
                DrawTile(canvas, skin, EyeStride, () => eye.DrawDead(canvas, palette));
        }
    }

    private void DrawTile(SKCanvas canvas, Skin skin, int shift, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(shift, 0);
        canvas.ClipRect(SKRectI.Inflate(_tiles[skin], Gutter, Gutter));
        canvas.Concat(ToPixels(skin));
        draw();
    }

    private SKMatrix ToPixels(Skin skin)
    {
        var (tile, area) = (_tiles[skin], skin.Area);
        var (scaleX, scaleY) = (tile.Width / area.Width, tile.Height / area.Height);
        return SKMatrix.CreateScaleTranslation(scaleX, -scaleY, tile.Left - area.Left * scaleX, tile.Bottom + area.Top * scaleY);
    }
}
