/*
 * Paints a styled document into a small bitmap and compares one pixel with the colour that the
 * style sheet should give. Boxes supplies a parent and a child, and the rows vary the sheet, the
 * point and the expected colour. RedChild makes the child wider than its parent to test overflow,
 * opacity and placement.
 */
using SkiaSharp;

namespace Brinelle.Engine.Tests.Ui;

public sealed class DocumentPaintingTests : DocumentFixture
{
    private const string Boxes = "<Element name='a' style='width: 100px; height: 100px'><Element name='b'/></Element>";
    private const string RedChild = "#b { width: 150px; height: 100px; background: red }";

    /// <summary>
    /// A shadow is not painted beneath its own transparent box, so x = 50 stays white while 110 is
    /// blue. With opacity 0.6 parent and child fade as one: red over white gives 255 * 0.4 = 102,
    /// or #ff6666, and the blue parent does not shine through. In the last row the parent is off
    /// the bitmap, but its child must still be painted.
    /// </summary>
    [Theory]
    [InlineData("#a { background: red; border-radius: 50% }", 5, 5, "#ffffff")]
    [InlineData("#a { background: red; border: 10px solid blue; border-bottom-color: lime }", 50, 95, "#00ff00")]
    [InlineData("#a { background: linear-gradient(to right, red 50%, blue 50%) }", 60, 50, "#0000ff")]
    [InlineData("#a { box-shadow: 20px 0 0 blue }", 110, 50, "#0000ff")]
    [InlineData("#a { box-shadow: 20px 0 0 blue }", 50, 50, "#ffffff")]
    [InlineData("#a { box-shadow: inset 0 -10px 0 blue }", 50, 95, "#0000ff")]
    [InlineData(RedChild, 140, 50, "#ff0000")]
    [InlineData(RedChild + "#a { overflow: hidden }", 140, 50, "#ffffff")]
    [InlineData(RedChild + "#a { background: blue; opacity: 0.6 }", 50, 50, "#ff6666")]
    [InlineData(RedChild + "#a { left: -400px } #b { left: 400px }", 50, 50, "#ff0000")]
    public void A_pixel_has_the_colour_the_sheet_asks_for(string css, int x, int y, string expected)
    {
        Show(Boxes, css);
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        // The rows that expect #ffffff rely on this ground showing wherever nothing is painted.
        canvas.Clear(SKColors.White);

        UiLayers.Paint(canvas);

        var (wanted, painted) = (SKColor.Parse(expected), bitmap.GetPixel(x, y));
        // A difference of 2 per channel leaves room for rounding in blending.
        Assert.Equal(wanted.Red, painted.Red, 2f);
        Assert.Equal(wanted.Green, painted.Green, 2f);
        Assert.Equal(wanted.Blue, painted.Blue, 2f);
    }
}
