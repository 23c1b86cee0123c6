/*
 * Draws an image's rectangle through its shader, keeping one paint between frames. Each paint
 * first gathers the uniform numbers, textures and box into fields, comparing them with those last
 * kept. Only a difference leads to binding, which reads those same fields and so must follow the
 * gathering. The tint stays outside this comparison, so fading an image does not rebuild its
 * shader.
 */
using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>Paints one image with its shader, and binds the values again only when one has changed.</summary>
internal sealed class ShaderBrush
{
    private readonly SKPaint _paint = new();
    private CanvasShader? _shader;
    private Vector4[] _numbers = [];
    private (Texture? Texture, int Version)[] _textures = [];
    private SKRect _box;

    /// <summary>
    /// The image must have a shader by the time this is called.
    /// </summary>
    public void Paint(SKCanvas canvas, SKRect box, CanvasImage image, SKColor tint)
    {
        if (TakeValues(image, image.Shader!, box))
            Bind(image.Shader!);

        _paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        _paint.ColorFilter = PaintFilters.Tint(tint);
        canvas.DrawRect(box, _paint);
    }

    /// <summary>
    /// A plain number fills all four components, so 0.5 set for a float3 uniform arrives as (0.5,
    /// 0.5, 0.5).
    /// </summary>
    private static Vector4 NumbersOf(string name, ShaderValues values, SKRect box) => name switch
    {
        "_Size" => new Vector4(box.Width, box.Height, 0, 0),
        "_Time" => new Vector4(Time.Now),
        _ => values.TryGetVector(name, out var vector) ? vector : new Vector4(values.GetNumber(name)),
    };

    private static bool Keep<T>(ref T kept, T value) where T : IEquatable<T>
    {
        var changed = !kept.Equals(value);
        kept = value;
        return changed;
    }

    private bool TakeValues(CanvasImage image, CanvasShader shader, SKRect box)
    {
        // Keep stands first so that the box is stored even when the shader has changed too.
        var changed = Keep(ref _box, box) || shader != _shader;
        if (shader != _shader)
        {
            _shader = shader;
            _numbers = new Vector4[shader.Uniforms.Length];
            _textures = new (Texture?, int)[shader.Effect.Children.Count];
        }

        // The |= operator does not short-circuit, so later values are still stored after a first
        // difference.
        for (var i = 0; i < _numbers.Length; i++)
            changed |= Keep(ref _numbers[i], NumbersOf(shader.Uniforms[i].Name, image.Values, box));

        for (var i = 0; i < _textures.Length; i++)
        {
            var name = shader.Effect.Children[i];
            // A texture set by name wins over the picture, and the version reveals new content in
            // the same texture object.
            var texture = image.Values.GetTexture(name) ?? (name == "_MainTex" ? image.Picture?.ToTexture() : null);
            changed |= Keep(ref _textures[i], (texture, texture?.Version ?? 0));
        }

        return changed;
    }

    private void Bind(CanvasShader shader)
    {
        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        for (var i = 0; i < _numbers.Length; i++)
        {
            float[] numbers = [_numbers[i].X, _numbers[i].Y, _numbers[i].Z, _numbers[i].W];
            var (name, length) = shader.Uniforms[i];
            // A float2 _Size of 200 by 100 is kept as (200, 100, 0, 0) and cut to its first two
            // numbers.
            if (length == 1)
                uniforms[name] = numbers[0];
            else
                uniforms[name] = numbers[..length];
        }

        var samplers = Array.ConvertAll(_textures, bound => Sampler(bound.Texture));
        using var children = new SKRuntimeEffectChildren(shader.Effect);
        for (var i = 0; i < samplers.Length; i++)
            children[shader.Effect.Children[i]] = samplers[i];

        // The paint keeps what it needs, and a changing texture's old copies must not wait for the collector.
        using var bound = shader.Effect.ToShader(uniforms, children);
        _paint.Shader = bound;
        Array.ForEach(samplers, sampler => sampler.Dispose());
    }

    private SKShader Sampler(Texture? texture)
    {
        if (texture is null)
            return SKShader.CreateColor(SKColors.Transparent);

        var tiling = texture.Repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var sampling = new SKSamplingOptions(texture.Filter == TextureFilter.Sharp ? SKFilterMode.Nearest : SKFilterMode.Linear);
        // A texture 64 wide in a box 256 wide is scaled by 4, so x = 128 reads texel 32.
        var stretch = SKMatrix.CreateScale(_box.Width / texture.Width, _box.Height / texture.Height);
        return texture.Image.ToRawShader(tiling, tiling, sampling, stretch);
    }
}
