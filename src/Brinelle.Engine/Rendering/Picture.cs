using SkiaSharp;

namespace Brinelle.Engine.Rendering;

/// <summary>An image for the interface: vector art, which stays sharp at any size, or a texture.</summary>
public sealed partial class Picture : IContentFile<Picture>
{
    private const int TextureSide = 256;

    private readonly VectorArt? _art;
    private Texture? _texture;

    /// <summary>Shows the texture as it is at each paint.</summary>
    public Picture(Texture texture)
    {
        this._texture = texture;
        Name = texture.Name;
    }

    private Picture(VectorArt art, string name)
    {
        this._art = art;
        Name = name;
    }

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; set; }

    /// <summary>The natural size: an SVG's own units, or a texture's pixels.</summary>
    public Vector2 Size => _art?.Size ?? new Vector2(_texture!.Width, _texture.Height);

    /// <summary>Reads an SVG as vector art, and any other picture as a texture.</summary>
    public static Picture Load(string path) => path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
        ? new Picture(VectorArt.Open(path), Path.GetFileNameWithoutExtension(path))
        : new Picture(Texture.Load(path));

    /// <summary>One of the game's icons, by its name in art/icons.</summary>
    public static Picture Icon(string name) => ContentFiles.Load<Picture>($"art/icons/{name}.svg");

    /// <summary>The picture as a texture for the 3D scene; the same one each time.</summary>
    public Texture ToTexture()
    {
        if (_texture is not null)
            return _texture;

        var pixels = Size * MathF.Max(1, TextureSide / MathF.Max(Size.X, Size.Y));
        _texture = Texture.Paint((int)pixels.X, (int)pixels.Y, canvas => _art!.Paint(canvas, (int)pixels.X, (int)pixels.Y));
        _texture.Name = Name;
        _texture.Filter = TextureFilter.Mipmapped;
        return _texture;
    }

    /// <summary>The largest rectangle of the picture's shape in the middle of a box.</summary>
    public SKRect FitInto(SKRect box) => ScaledIn(box, MathF.Min(box.Width / Size.X, box.Height / Size.Y));

    /// <summary>The smallest rectangle of the picture's shape that covers a box.</summary>
    public SKRect Cover(SKRect box) => ScaledIn(box, MathF.Max(box.Width / Size.X, box.Height / Size.Y));

    /// <summary>The picture's name, for messages.</summary>
    public override string ToString() => Name;

    private SKRect ScaledIn(SKRect box, float scale)
    {
        var size = Size * scale;
        return SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
    }
}
