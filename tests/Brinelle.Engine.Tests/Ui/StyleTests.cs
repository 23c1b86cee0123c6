/*
 * Checks how style sheets reach elements: which rule wins, when a change takes effect, how
 * transitions run over frames and how faults are reported. The tests of live elements load one
 * small tree through Show, and those that change it step the engine before they read Resolved or
 * Layout. The tests of broken sheets and layouts call the parsers directly and look for the fault
 * in the exception's message.
 */
namespace Brinelle.Engine.Tests.Ui;

public sealed class StyleTests : DocumentFixture
{
    /// <summary>
    /// The element "it" is a grandchild of outer and the first, but not the last, child of middle;
    /// the child and position selectors below depend on that.
    /// </summary>
    private const string Tree =
        "<Element class='outer'><Element class='middle'><Button name='it' class='a b'/><Label/></Element></Element>";

    /// <summary>
    /// Among equals the later rule wins, an id beats two classes, and !important beats an id. A
    /// selector that does not match adds nothing: ".outer &gt; .a" misses the grandchild. Relative
    /// sizes build on the parent, so 10px times 1.5 is 15px, and 200% of that is 30. Variables are
    /// inherited, so --size comes from middle as 2px, not from the root as 1px.
    /// </summary>
    [Theory]
    [InlineData(".a { font-size: 1px } .b { font-size: 2px }", 2)]
    [InlineData("#it { font-size: 1px } .a.b { font-size: 2px } Button { font-size: 3px }", 1)]
    [InlineData(".a { font-size: 1px !important } #it { font-size: 2px }", 1)]
    [InlineData(".outer .a { font-size: 1px } .outer > .a { font-size: 2px }", 1)]
    [InlineData("TextElement:first-child { font-size: 1px } Button:last-child { font-size: 2px }", 1)]
    [InlineData(".a:not(.c) { font-size: 1px } .a:not(.b) { font-size: 2px }", 1)]
    [InlineData(".outer { font-size: 10px } .middle { font-size: 1.5em } .a { font-size: 200% }", 30)]
    [InlineData(":root { --size: 1px; --used: var(--size) } .middle { --size: 2px } .a { font-size: var(--size) }", 2)]
    [InlineData(".a { font-size: var(--missing, 7px) }", 7)]
    public void The_strongest_rule_wins(string css, float fontSize) =>
        Assert.Equal(fontSize, Show(Tree, css).Find("it").Resolved.FontSize);

    [Fact]
    public void Changes_of_class_state_and_inline_style_all_reach_the_element()
    {
        // Down the sheet, a rule is stronger than the one before it, or as strong and later. The
        // changes below can therefore pile up without being undone.
        var it = Show(Tree, ".a { height: 50px; opacity: 0.9 } .on .a { opacity: 0.8 } .middle:hover .a { opacity: 0.7 }"
            + "#it:disabled { opacity: 0.6 } #it:last-child { opacity: 0.5 }").Find("it");

        AssertOpacityAfter(0.8f, () => Root.AddClass("on"));
        AssertOpacityAfter(0.7f, () => Engine.MoveTo(Over("it")));
        // The parent is disabled, not the element, so this also shows that :disabled reaches down
        // the tree.
        AssertOpacityAfter(0.6f, () => it.Parent!.Enabled = false);
        // Bringing it to the front moves it past the Label, which makes it the last child.
        AssertOpacityAfter(0.5f, it.BringToFront);
        AssertOpacityAfter(0.4f, () => it.Style.Opacity = 0.4f);
        AssertOpacityAfter(0.5f, () => it.Style.Opacity = null);

        void AssertOpacityAfter(float opacity, Action change)
        {
            change();
            Engine.Step();
            Assert.Equal(opacity, it.Resolved.Opacity);
        }
    }

    [Fact]
    public void A_transition_waits_glides_turns_back_and_reports_its_end()
    {
        Engine.FrameSeconds = 0.125f;
        // With frames of 0.125 s, the 250ms delay lasts two frames and the glide eight. Opacity
        // has no transition here, so it jumps at once.
        Show(Tree, ".a { width: 100px; transition: width 1s linear 250ms } .wide { width: 200px; opacity: 0.5 }");
        var it = Root.Find("it");
        var ended = new List<StyleProperty>();
        Root.On<TransitionEndEvent>(end => ended.Add(end.Property));

        it.AddClass("wide");
        Engine.Step(3);
        Assert.Equal((100, 0.5f), (it.Layout.Width, it.Resolved.Opacity));
        Engine.Step(3);
        it.RemoveClass("wide");
        // The way back starts at 150 and takes the delay and the full second again: two frames of
        // waiting and four of gliding lead to 125, and four more to 100.
        Engine.Step();
        Assert.Equal(150, it.Layout.Width);
        Engine.Step(6);
        Assert.Equal(125, it.Layout.Width);
        Assert.Empty(ended);
        Engine.Step(4);
        Assert.Equal(100, it.Layout.Width);
        // The glide that was cut short reports no end; the completed return reports one.
        Assert.Equal([StyleProperty.Width], ended);
    }

    [Fact]
    public void What_is_hidden_costs_nothing_and_appears_without_gliding()
    {
        var it = Show(Tree, ".a { transition: all 1s } .on .a { color: red }").Find("it");
        it.Parent!.SetDisplayed(false);
        Engine.Step();

        // The counters are read after the step that hides the parent, so that its own cost is not
        // blamed on the two changes below.
        var before = (Root.Panel!.Restyles, Root.Panel.Layouts);
        Root.AddClass("on");
        it.Style.Width = 10;
        Engine.Step();
        Assert.Equal(before, (Root.Panel.Restyles, Root.Panel.Layouts));

        it.Parent.SetDisplayed(true);
        Engine.Step();
        Assert.Equal((Color.Red, 10), (it.Resolved.Color, it.Layout.Width));
    }

    [Theory]
    [InlineData("a.css:2", "colour", ".a {}\n.b { colour: red }")]
    [InlineData("a.css:3", "'10'", "/* one\ntwo */\n.b { width: 10 }")]
    [InlineData("a.css:1", "grid", ".a { display: grid }")]
    [InlineData("a.css:1", "art/none.svg", ".a { background-image: url(art/none.svg) }")]
    [InlineData("a.css:1", "Buton", "Buton { }")]
    [InlineData("a.css:1", ".a::before", ".a::before { }")]
    [InlineData("a.css:1", "}", ".a { color: red")]
    public void A_broken_sheet_names_its_file_and_its_fault(string place, string fault, string css)
    {
        var message = Assert.Throws<ContentException>(() => StyleSheet.Parse(css, "a.css")).Message;
        Assert.Contains(place, message);
        Assert.Contains(fault, message);
    }

    [Theory]
    [InlineData("<Lable/>", "Lable")]
    [InlineData("<Label txt='a'/>", "txt")]
    [InlineData("<Slider max='many'/>", "many")]
    [InlineData("<Style src='ui/none.css'/>", "ui/none.css")]
    [InlineData("<Label>", "Label")]
    public void A_broken_layout_names_its_file_and_its_fault(string xml, string fault)
    {
        var message = Assert.Throws<ContentException>(() => UiLayout.Parse($"<Layout>{xml}</Layout>", "a.xml")).Message;
        Assert.Contains("a.xml", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void Missing_elements_and_variables_are_reported()
    {
        Engine.AllowErrors("nowhere");
        const string css = ".a { color: var(--nowhere) }";
        Show(Tree, css).Find<Button>("nowhere");

        // One error is for the element that Find misses, the other for the variable without a
        // value or fallback.
        Assert.Equal(2, Engine.Logged.Count(entry => entry.Level == LogLevel.Error));
        Assert.Null(Root.TryFind("nowhere"));
        Assert.Single(StyleSheet.FindVariableProblems([StyleSheet.Parse(css)]));
    }
}
