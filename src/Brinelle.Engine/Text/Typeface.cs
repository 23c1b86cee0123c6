using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brinelle.Engine.Text;

/// <summary>One installed face, opened once for both shaping and drawing.</summary>
internal sealed class Typeface
{
    [ProcessWide]
    private static readonly ConcurrentDictionary<string, Typeface?> ByFamily = new();

    [ProcessWide]
    private static readonly ConcurrentDictionary<int, Typeface?> ByCharacter = new();

    private Typeface(SKTypeface drawing)
    {
        Drawing = drawing;
        using var blob = drawing.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaping = new HarfBuzzSharp.Font(face);
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
        Shaping.SetFunctionsOpenType();
    }

    /// <summary>What the system offers when none of the wanted families is installed.</summary>
    [field: ProcessWide]
    public static Typeface LastResort => field ??= new Typeface(SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    public SKTypeface Drawing { get; }

    public HarfBuzzSharp.Font Shaping { get; }

    public int UnitsPerEm { get; }

    /// <summary>The bold face of a family, or null when it is not installed.</summary>
    public static Typeface? OfFamily(string family) => ByFamily.GetOrAdd(family, Open);

    /// <summary>Any installed face that has the character.</summary>
    public static Typeface? Covering(int codePoint) => ByCharacter.GetOrAdd(codePoint, static wanted =>
        SKFontManager.Default.MatchCharacter(wanted) is { } match ? OfFamily(match.FamilyName) : null);

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph((uint)codePoint, out uint glyph) && glyph != 0;

    private static Typeface? Open(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { GlyphCount: > 0 } match ? new Typeface(match) : null;
}
