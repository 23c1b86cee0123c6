/*
 * Sums glyph advances since the last place a line may break, and keeps the largest sum.
 */
namespace Brinelle.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>The narrowest box that the text fits with no word split.</summary>
    public float WidestWord()
    {
        if (!Style.Wrap)
            return Measure().X;

        Shape();
        var (widest, width) = (0f, 0f);
        for (int i = 0; i < _glyphs.Count; i++)
        {
            int character = _glyphs[i].Character;
            if (_visible[character] == '\n' || (i > 0 && StartsCluster(i) && LineBreaks.AllowedBefore(_visible, character)))
                width = 0;
            width += AdvanceOf(_glyphs[i], Style.Size);
            // A blank widens the sum but never sets the maximum, so a word's trailing blanks do
            // not count.
            widest = IsBlank(i) ? widest : MathF.Max(widest, width);
        }

        return widest;
    }
}
