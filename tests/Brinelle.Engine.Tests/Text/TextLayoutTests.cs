/*
 * Tests text from markup to pixels. RichText strips or escapes tags, TextLayout shapes, wraps,
 * measures and paints, and InlineSprites supplies the small pictures inside a line. The layout
 * tests set a text, a style and a box, then read sizes, line counts or caret places. An engine
 * runs around each test.
 */
using SkiaSharp;

namespace Brinelle.Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("Keep your fish happy…")]
    [InlineData("¡Cuida tus peces, señor!")]
    [InlineData("Größere Fische füttern")]
    [InlineData("魚にエサをあげよう！")]
    [InlineData("给你的鱼喂食")]
    [InlineData("Coração de tubarão")]
    [InlineData("ให้อาหารปลาที่น่ารัก")]
    [InlineData("Zażółć gęślą jaźń")]
    [InlineData("Balığı İstanbul'da şimdi besle")]
    [InlineData("« Où est l'œuf ? »")]
    [InlineData("물고기에게 먹이를 주세요")]
    [InlineData("餵養你的觀賞魚")]
    public void Every_language_shapes_without_a_missing_glyph_and_wraps_inside_its_box(string text)
    {
        var layout = new TextLayout { Text = text };
        // At 0.6 of its natural width the text cannot stay on one line, so wrapping must make it
        // taller. The range below allows one unit over the box.
        var half = layout.Measure().X * 0.6f;

        Assert.False(layout.HasMissingGlyphs);
        Assert.InRange(layout.Measure(half).X, 1, half + 1);
        Assert.True(layout.Measure(half).Y > layout.Measure().Y);
    }

    /// <summary>
    /// The code point lies in a private use area, where Unicode assigns no character.
    /// </summary>
    [Fact]
    public void A_character_that_no_font_has_is_noticed() => Assert.True(new TextLayout { Text = "\U0010FFF0" }.HasMissingGlyphs);

    /// <summary>
    /// The first row removes a sprite tag but keeps the 5 behind it. The second closes its tags
    /// crosswise, and br turns into a line break. The third keeps unknown names, bad values and
    /// bare angle brackets as text.
    /// </summary>
    [Theory]
    [InlineData("<b>big</b> <color=#f00>red</color><sprite=2>5", "big red5")]
    [InlineData("<s><voffset=0.2em>a</s>b</voffset><br><size=80%>c", "ab\nc")]
    [InlineData("1 < 2 > 0 <3 <unknown> <color=nonsense> <size=> <>", "1 < 2 > 0 <3 <unknown> <color=nonsense> <size=> <>")]
    public void Known_tags_vanish_and_all_else_shows(string text, string seen) => Assert.Equal(seen, RichText.Plain(text));

    /// <summary>
    /// The "b&gt;" that follows the literal is a trap: the last row ends in "&lt;", and the two
    /// must not join into a tag. The outer &lt;b&gt; does vanish.
    /// </summary>
    [Theory]
    [InlineData("<size=900>Nemo</size><sprite=2>")]
    [InlineData("<<b>b><br>")]
    [InlineData("100% \\n %0 <")]
    public void Literal_text_shows_exactly_as_typed(string typed) =>
        Assert.Equal($"{typed}b>", new TextLayout { Text = $"<b>{RichText.Literal(typed)}b>" }.VisibleText);

    /// <summary>
    /// The box is as wide as the second argument, and the number is the index in the raw text, tags
    /// included, where line two starts. "fish costs 1 250" breaks at 11, before the whole number,
    /// although "1 2" would fit. "さかなのたまご" has room for six letters but breaks at 5, so that the
    /// last one does not stand alone. "abcdef" has no better place and breaks at 4, where the room
    /// ends.
    /// </summary>
    [Theory]
    [InlineData("fish costs 1 250", "fish costs 1 2", 11)]
    [InlineData("pay <sprite=2> 90", "pay <sprite=2> 9", 4)]
    [InlineData("こんにちは。", "こんにちは", 4)]
    [InlineData("ปลาและเต่า", "ปลาและเต่", 6)]
    [InlineData("ปิดการ์ดปลา", "ปิดการ์", 3)]
    [InlineData("ปลาฟาร์มหอย", "ปลาฟาร์", 3)]
    [InlineData("さかなのたまご", "さかなのたま", 5)]
    [InlineData("さかなのたまご。", "さかなのたまご", 6)]
    [InlineData("abcdef", "abcd", 4)]
    public void Lines_break_where_a_reader_expects(string text, string thatFits, int secondLineStart)
    {
        var layout = new TextLayout { Text = text, Box = new TextLayout { Text = thatFits }.Measure() };

        // The first index whose caret lies below the top line is the start of the second line.
        Assert.Equal(secondLineStart, Enumerable.Range(0, text.Length).First(index => layout.CaretAt(index).Top > 0));
    }

    [Fact]
    public void Carets_are_found_again_from_their_places_and_never_part_a_letter_from_its_marks()
    {
        var style = new TextStyle { Rich = false, Align = TextAlign.Center };
        var layout = new TextLayout { Text = "fin <b>\nที่ 魚\n", Style = style, Box = new(400) };

        var found = Enumerable.Range(0, layout.Text.Length + 1)
            .Select(layout.CaretAt).Select(caret => layout.CaretNearest(new Vector2(caret.Left, caret.MidY)));

        // The Thai letter at 8 carries marks at 9 and 10, so carets asked for inside that group
        // are found at 11, behind it. Index 14 is the empty line after the last line break. The
        // tag counts as plain text, since Rich is off.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 11, 11, 11, 12, 13, 14], found);
    }

    [Fact]
    public void Text_too_long_for_its_box_is_cut_or_shrunk()
    {
        var layout = new TextLayout { Text = "A rather long name for a very small fish", Box = new(200, 40) };
        var size = layout.LargestSizeThatFits(8, 28);
        layout.Style = new() { Ellipsis = true };
        Assert.Equal(1, layout.LineCount);

        // The new style replaces the old one whole, so the ellipsis is not carried over and the
        // text wraps again.
        layout.Style = new() { Size = size };
        // The upper bound is the box height of 40 plus one for rounding; the lower one catches a
        // size shrunk further than needed.
        Assert.InRange(layout.Measure(200).Y, 25, 41);
    }

    [Fact]
    public void Colours_and_sprites_are_painted_and_repainting_allocates_nothing()
    {
        using var bitmap = new SKBitmap(200, 60);
        using var canvas = new SKCanvas(bitmap);
        var layout = new TextLayout { Text = "<color=#ff0000>HH</color><sprite=2>", Style = new() { Size = 40 } };
        var ink = new TextInk(SKColors.White) { OutlineWidth = 2, OutlineColor = SKColors.Blue };
        // The first paint may allocate while it prepares the text; the count covers the second
        // one.
        layout.Paint(canvas, default, ink);

        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Paint(canvas, default, ink);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The pixels are read after the count, because Pixels builds a new array. Red comes from
        // the tag, which overrides the white ink, and blue from the outline.
        Assert.Contains(SKColors.Red, bitmap.Pixels);
        Assert.Contains(SKColors.Blue, bitmap.Pixels);
        // Neither the red letters nor the blue outline has such a yellow, so a match must come
        // from the sprite.
        Assert.Contains(bitmap.Pixels, pixel => pixel is { Red: > 240, Green: > 180, Blue: < 100 });
    }

    [Fact]
    public void Every_icon_draws_something_and_every_numbered_sprite_exists()
    {
        Assert.All(InlineSprites.Names, name => Assert.NotNull(InlineSprites.Find(name)));
        Assert.Null(InlineSprites.Find("../logo"));
        Assert.All(ContentFiles.List("art/icons", "*.svg"), file =>
            Assert.Contains(ContentFiles.Load<Picture>(file).ToTexture().Pixels, pixel => pixel.A > 0));
    }
}
