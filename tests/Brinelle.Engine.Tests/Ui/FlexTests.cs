/*
 * Checks the flex layout against rectangles worked out by hand. Most cases show a parent p with
 * children a, b and c, apply a sheet, and compare the children's Layout as text. The other tests
 * cover wrapping text, nested scrolling, geometry events and the scale of the panel to the window.
 * A change to style, text or window size shows in the layout after the next Engine.Step.
 */
namespace Brinelle.Engine.Tests.Ui;

public sealed class FlexTests : DocumentFixture
{
    private const string Three = "<Element name='p'><Element name='a'/><Element name='b'/><Element name='c'/></Element>";
    private const string Row = "#p { width: 300px; height: 100px; flex-direction: row; }";
    private const string Tiles = "#p > * { width: 60px; height: 20px; }";

    /// <summary>
    /// Rectangles read "x y width height" within p, whose size includes its border and padding.
    /// With flex 1 and 2 beside 60 pixels, the other 240 split into 80 and 160. Limits of 40 and
    /// 160 leave 100 for the third child. Three times 200 is 300 too much, so the two that may
    /// shrink lose 150 each. A width of 100% gives way to its neighbours' pixel widths and ends at
    /// 150. An undisplayed child has NaN for its rectangle and takes no room.
    /// </summary>
    [Theory]
    [InlineData("#p { width: 300px } #p > * { height: 20px }", "0 0 300 20|0 20 300 20|0 40 300 20")]
    [InlineData(Row + Tiles + "#p { padding: 5px; border: 2px red; gap: 10px }", "7 7 60 20|77 7 60 20|147 7 60 20")]
    [InlineData(Row + "#a { flex: 1 } #b { flex: 2 } #c { width: 60px }", "0 0 80 100|80 0 160 100|240 0 60 100")]
    [InlineData(Row + "#p > * { flex: 1 } #a { max-width: 40px } #b { min-width: 160px }",
        "0 0 40 100|40 0 160 100|200 0 100 100")]
    [InlineData(Row + "#p > * { width: 200px; flex-shrink: 1 } #c { flex-shrink: 0 }", "0 0 50 100|50 0 50 100|100 0 200 100")]
    [InlineData(Row + "#a { width: 100px } #b { width: 100% } #c { width: 50px }", "0 0 100 100|100 0 150 100|250 0 50 100")]
    [InlineData(Row + Tiles + "#p { justify-content: space-between; align-items: center }",
        "0 40 60 20|120 40 60 20|240 40 60 20")]
    [InlineData(Row + Tiles + "#p { justify-content: space-evenly } #b { align-self: flex-end }",
        "30 0 60 20|120 80 60 20|210 0 60 20")]
    [InlineData(Row + Tiles + "#p { flex-direction: row-reverse } #a { margin-right: 10px }",
        "230 0 60 20|170 0 60 20|110 0 60 20")]
    [InlineData(Row + Tiles + "#c { margin: auto 0 auto auto }", "0 0 60 20|60 0 60 20|240 40 60 20")]
    [InlineData(Row + Tiles + "#p { width: 130px; flex-wrap: wrap; gap: 4px 10px }", "0 0 60 20|70 0 60 20|0 24 60 20")]
    [InlineData(Row + Tiles + "#p { width: 130px; flex-wrap: wrap; align-content: center }", "0 30 60 20|60 30 60 20|0 50 60 20")]
    [InlineData(Row + Tiles + "#a { display: none } #b { left: 5px; bottom: 3px }", "NaN NaN NaN NaN|5 -3 60 20|60 0 60 20")]
    [InlineData(Row + "#a { width: 10%; height: 50% } #b { width: calc(50% - 2 * 10px) } #c { aspect-ratio: 1 / 2 }",
        "0 0 30 50|30 0 130 100|160 0 50 100")]
    [InlineData(Row + Tiles + "#p { border: 5px red; padding: 10px; justify-content: center } #p > * { position: absolute }"
        + "#a { inset: 0; width: auto; height: auto } #b { right: 10px; bottom: 10% }", "5 5 290 90|225 66 60 20|120 15 60 20")]
    [InlineData("#p { align-self: center; min-height: 100px } #a { width: 80px; height: 10px }"
        + "#b { flex-grow: 1 } #c { height: 2em }",
        "0 0 80 10|0 10 80 34|0 44 80 56")]
    public void Children_get_their_known_rectangles(string css, string expected)
    {
        // The invariant culture keeps the decimal point the same on every machine.
        var rects = Show(Three, css).Find("p").Children.Select(child => child.Layout)
            .Select(rect => FormattableString.Invariant($"{rect.X:0.#} {rect.Y:0.#} {rect.Width:0.#} {rect.Height:0.#}"));

        Assert.Equal(expected, string.Join('|', rects));
    }

    [Fact]
    public void Long_text_wraps_and_pushes_the_row_taller_without_squeezing_its_neighbours()
    {
        Show("<Element name='row'><Label name='long' text='one two three four five six seven'/>"
            + "<Label name='buy' text='Buy'/></Element>",
            "#row { flex-direction: row; width: 300px; font-size: 20px; line-height: 1 }");

        var buy = Root.Find<Label>("buy");
        // The short label keeps the width of its text and ends at the row's right edge, so the
        // long one alone gives way. It wraps into two lines of 20, which makes the row 40 high.
        Assert.Equal(buy.MeasureText("Buy").X, buy.Layout.Width, 0.1f);
        Assert.Equal(300, buy.Layout.XMax, 0.1f);
        Assert.Equal(40, Root.Find("row").Layout.Height);

        Root.Find<Label>("long").Text = "one";
        Engine.Step();
        Assert.Equal(20, Root.Find("row").Layout.Height);
    }

    [Fact]
    public void A_nested_list_gives_way_and_the_header_does_not()
    {
        Show("<Element name='window'><Element name='header'><Element style='height: 50px'/></Element>"
            + "<Element><ScrollView name='list'><Element style='height: 900px'/></ScrollView></Element></Element>",
            "#window { max-height: 250px }");

        Assert.Equal(50, Root.Find("header").Layout.Height);
        // The window's 250 less the header's 50 leave 200 for the list, even through the unnamed
        // element between them. The content of 900 then scrolls by 900 - 200 = 700.
        Assert.Equal(200, Root.Find("list").Layout.Height);
        Assert.Equal(700, Root.Find<ScrollView>("list").MaxOffset);
    }

    [Fact]
    public void Geometry_is_reported_on_change_and_hidden_elements_have_no_bounds()
    {
        Show("<Element name='p'/>", "#p { scale: 2; transform-origin: left top; translate: 10px 0 }");
        var box = Root.Find("p").Add(new Element());
        var widths = new List<float>();
        box.On<GeometryEvent>(moved => widths.Add(moved.New.Width));
        (box.Style.Width, box.Style.Height) = (40, 10);
        // A style that has been set is not resolved until the next layout, so the width is still
        // NaN.
        Assert.True(float.IsNaN(box.Resolved.Width));

        Engine.Step(3);
        // WorldRect includes the parent's transform: 40 by 10, doubled and moved by 10, gives 80
        // by 20 at x = 10.
        Assert.Equal(new Rect(10, 0, 80, 20), box.WorldRect);
        box.Parent!.SetDisplayed(false);
        Engine.Step();
        Assert.Equal(Rect.Zero, box.WorldRect);
        box.Parent.SetDisplayed(true);
        Engine.Step();
        // Three steps without a change report one event. The widths are those of the layout, 40
        // and not the scaled 80, and hiding reports 0.
        Assert.Equal([40, 0, 40], widths);
    }

    /// <summary>
    /// The smaller of the two ratios sets the scale, and the other side of the panel grows. For
    /// 1024 by 768 the ratios are 0.533 and 0.711, so the height becomes 768 / 0.533 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1260, 540, 2520, 1080)]
    public void The_reference_size_always_fits_the_window(int width, int height, float panelWidth, float panelHeight)
    {
        Show("");
        Display.Resize(width, height);
        Engine.Step();

        Assert.Equal(panelWidth, Root.Layout.Width, 0.01f);
        Assert.Equal(panelHeight, Root.Layout.Height, 0.01f);
    }
}
