/*
 * Projects the meshes of the props along the sunlight and draws them as black triangles on white.
 * Paint prepares the canvas and visits each prop's renderers, and Cast turns their corners into
 * pixels. The size and origin come from ShoreChart, so the picture covers the same ground as the
 * chart. One ground height serves a whole prop, even where the ground slopes beneath it.
 */
using SkiaSharp;

namespace Brinelle.Game.Fishing;

/// <summary>Paints the shadows of things that never move into one picture that lies over the <see cref="ShoreChart"/>.</summary>
public static class ShadowMap
{
    private const int PixelsForUnit = 5;
    private const float Softness = 1.1f;

    /// <summary>Each child's shadow falls on a level plane at the height of the ground under it. Shadow is black.</summary>
    public static Texture Paint(SceneObject props, Vector3 sunlight, Func<SceneObject, float> groundUnder)
    {
        var size = ShoreChart.Size * PixelsForUnit;
        var map = new Texture((int)size.X, (int)size.Y) { Name = nameof(ShadowMap) };
        using var bitmap = new SKBitmap(map.Width, map.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = SKImageFilter.CreateBlur(Softness, Softness);
        using var soft = new SKPaint { ImageFilter = blur };
        canvas.Clear(SKColors.White);
        // Everything is drawn into one layer, so the blur softens the joined shadows and not each
        // triangle's edges.
        canvas.SaveLayer(soft);
        foreach (var prop in props.Children)
        {
            foreach (var renderer in prop.GetAllInChildren<MeshRenderer>())
                Cast(canvas, renderer, sunlight, groundUnder(prop));
        }

        // This is when the blurred layer reaches the bitmap, so it must come before the pixels are
        // copied.
        canvas.Restore();
        // The texture's bytes must have room for four per pixel, or the copy throws.
        bitmap.GetPixelSpan().CopyTo(map.Bytes);
        return map;
    }

    private static void Cast(SKCanvas canvas, MeshRenderer renderer, Vector3 sunlight, float ground)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        var landed = Array.ConvertAll(mesh.Positions, position =>
        {
            var point = renderer.Owner.ToWorldPoint(position);
            // The sunlight must point down, with Y below zero. For light (1, -2, 0) and a point 4
            // above the ground, the factor is 2 and the shadow lands 2 further along X. Points
            // below the ground stay where they are.
            var shadow = point + sunlight * (MathF.Max(point.Y - ground, 0f) / -sunlight.Y);
            var pixel = (shadow.XZ - ShoreChart.Origin) * PixelsForUnit;
            return new SKPoint(pixel.X, pixel.Y);
        });
        using var black = new SKPaint { Color = SKColors.Black };
        // The indices are read in threes, each naming a projected corner.
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, Array.ConvertAll(mesh.Indices, i => landed[i]), null);
        canvas.DrawVertices(triangles, SKBlendMode.Src, black);
    }
}
