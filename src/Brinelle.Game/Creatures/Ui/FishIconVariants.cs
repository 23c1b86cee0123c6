/*
 * Turns a fish's record and species into the picture to draw. Resolve picks the species' plain or
 * unique icon, and ApplyBadgeLook then asks the badges whether that icon needs a grey look. A grey
 * copy is made pixel by pixel the first time a picture and mode meet, and comes from the shared
 * Cache afterwards.
 */
using Brinelle.Game.Discovery;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>Picks a fish's picture, so that every view shows its variant and its albino or melanistic look alike.</summary>
public static class FishIconVariants
{
    /// <summary>Mid grey in linear light.</summary>
    private const float ContrastPivot = 0.21763764f;

    private static readonly Vector3 LuminanceWeights = new(0.2126729f, 0.7151522f, 0.072175f);
    /// <summary>
    /// Holds the outcome of each attempt, including the unchanged picture when recolouring failed,
    /// so a failure is logged once and not retried. Entries are never removed.
    /// </summary>
    private static readonly Dictionary<(Picture Source, Mode Mode), Picture> Cache = [];

    public enum Mode
    {
        Albino = 1,
        Melanism = 2,
    }

    public static Picture? Resolve(FishType? species, FishData? record) =>
        species is null ? null : ApplyBadgeLook(record is { variant: not 0 } ? species.iconUnique : species.icon, record);

    [return: NotNullIfNotNull(nameof(picture))]
    public static Picture? ApplyBadgeLook(Picture? picture, FishData? record)
    {
        if (picture is null || record is null || ModeOf(record) is not { } mode)
            return picture;

        if (!Cache.TryGetValue((picture, mode), out var recoloured))
            Cache[(picture, mode)] = recoloured = RecolorOrKeep(picture, mode);

        return recoloured;
    }

    /// <summary>A grey copy: pale for an albino, dark for a melanistic fish.</summary>
    public static Picture Recolor(Picture picture, Mode mode)
    {
        // Works on a copy, because the source picture is shared by fish without the badge.
        var texture = picture.ToTexture().Copy();
        texture.Name = $"{picture.Name} {mode}";
        foreach (ref var pixel in texture.Pixels.AsSpan())
        {
            var grey = GreyOf(pixel, mode);
            pixel = ((Color32)new Color(grey, grey, grey)) with { A = pixel.A };
        }

        texture.Changed();
        return new Picture(texture);
    }

    /// <summary>
    /// The first matching badge wins when a fish has both. The cast to a nullable Mode makes "no
    /// match" come out as null rather than as a Mode of zero.
    /// </summary>
    private static Mode? ModeOf(FishData record) => BadgeManager.Instance.OrNull()?.GetFrozenBadges(record)
        .Select(badge => badge?.shaderBool switch { "_Albino" => Mode.Albino, "_Melanism" => Mode.Melanism, _ => (Mode?)null })
        .FirstOrDefault(mode => mode is not null);

    private static Picture RecolorOrKeep(Picture picture, Mode mode)
    {
        try
        {
            return Recolor(picture, mode);
        }
        catch (Exception error)
        {
            Log.Warning("[FishIconVariants] Could not recolor '" + picture.Name + "': " + error.Message);
            return picture;
        }
    }

    private static float GreyOf(Color color, Mode mode)
    {
        // Albino turns black into 0.08 linear, about 0.32 encoded, and clamps white to 1. Melanism
        // clamps black to 0 and turns white into 0.28 linear, about 0.57 encoded.
        var (scale, offset, contrast) = mode == Mode.Albino ? (2.4705882f, 0.1f, 1.16f) : (0.24f, 0.02f, 1.5f);
        var luminance = Vector3.Dot(LuminanceWeights, new Vector3(ToLinear(color.R), ToLinear(color.G), ToLinear(color.B)));
        return ToEncoded(Maths.Clamp01((luminance * scale + offset - ContrastPivot) * contrast + ContrastPivot));
    }

    // The sRGB transfer function and its inverse.
    private static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    private static float ToEncoded(float value) =>
        value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1f / 2.4f) - 0.055f;
}
