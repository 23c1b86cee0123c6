using SkiaSharp;

namespace Brinelle.Engine.Text;

/// <summary>Something ready to draw: glyphs, a sprite, or with neither a strike or underline that fills its bounds.</summary>
internal readonly record struct TextPiece(int Character, SKColor? Color, SKRect Bounds, SKTextBlob? Blob, Picture? Sprite);
