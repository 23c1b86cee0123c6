using SkiaSharp;

namespace Brinelle.Engine.Rendering;

// Most of the game's art is not on show at any one time, and what is has a copy with whoever draws it.
public sealed partial class Texture
{
    private Func<Texture>? _source;

    private Texture(int width, int height, Func<Texture> source) => (Width, Height, _source) = (width, height, source);

    /// <summary>A texture whose pixels are made only when needed. The source must give the same picture each time.</summary>
    public static Texture Deferred(int width, int height, Func<Texture> source) => new(width, height, source);

    /// <summary>Whether the pixels are still those that the source gives, which then never change.</summary>
    public bool IsAsMade => _source is not null;

    /// <summary>For whoever has taken a copy: lets go of the pixels, if they can be made again.</summary>
    public void ReleasePixels()
    {
        if (_source is not null)
            _pixels = null;
    }

    /// <summary>Changed pixels are no longer what the source gives.</summary>
    private void KeepPixels() => (_pixels, _source) = (Pixels, null);

    private SKImage CopyToImage()
    {
        var image = SKImage.FromPixelCopy(Layout(Width, Height), Bytes);
        ReleasePixels();
        return image;
    }
}
