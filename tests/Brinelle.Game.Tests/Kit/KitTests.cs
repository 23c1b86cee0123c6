/*
 * Drives the interface kit's controls in a started game and checks what a player would notice:
 * texts, font sizes, scaling, tooltips, sound. Show builds a test's document from markup, applies
 * the theme and steps the game, so that the elements it returns have been laid out. Pointer input
 * then goes through the harness, and a change needs a Step or Run after it before resolved values
 * are read. The test runner makes a new instance for each case, so no two cases share a game.
 */
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Tests.Kit;

/// <summary>The kit's elements and behaviours, each in a small document over the running game.</summary>
public sealed class KitTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_localized_label_keeps_commas_follows_the_language_and_stamps_the_root()
    {
        var root = Show("""<LocalizedLabel name="label" key="ui_popup_yes" />""");
        var label = root.Find<LocalizedLabel>("label");

        _game.Language(Localization.Language.German);
        Assert.Equal(("Ja", true, false), (label.Text, root.HasClass("lang-de"), root.HasClass("lang-en")));

        // The first argument has a comma of its own: %0 takes "1,250" whole and %1 takes "two", so
        // the number must not be split into two arguments.
        Localization.Instance.localization!["price"] = "%0 for %1";
        label.SetKey("price", "1,250", "two");
        Assert.Equal("1,250 for two", label.Text);
    }

    /// <summary>
    /// Fit is given 12 and 40 as its limits. "Hi" has to reach 40, the long word in a 40px box has
    /// to stop at 12, and the other texts only have to land in a band.
    /// </summary>
    [Theory]
    [InlineData("white-space: nowrap; width: 300px; height: 80px", "A rather long line of text", 12.1f, 30f)]
    [InlineData("white-space: nowrap; width: 900px; height: 200px", "Hi", 40f, 40f)]
    [InlineData("width: 260px; height: 100px", "Several words that wrap on a few lines", 20f, 35f)]
    [InlineData("width: 40px; height: 400px", "Unterwasserschnecke", 12f, 12f)]
    [InlineData("width: 260px; height: 140px", "魚たちはここであなたの帰りを待っています", 24f, 40f)]
    public void Text_is_fitted_to_its_box(string style, string text, float smallest, float largest)
    {
        var label = Show($"""<Label name="label" text="{text}" style="{style}" />""").Find<Label>("label");

        UitkTextFit.Fit(label, 12f, 40f);
        _game.Step();

        Assert.InRange(label.Resolved.FontSize, smallest, largest);
    }

    [Theory]
    [InlineData("Fish", 1)]
    [InlineData("Several words that wrap", 2)]
    public void A_wrapped_text_a_fraction_too_tall_for_its_box_is_made_smaller(string text, int lines)
    {
        var label = Show($"""<Label name="label" text="{text}" style="font-size: 40px; padding: 0" />""").Find<Label>("label");
        var whole = UitkTextFit.Measure(label, text);
        var lineHeight = whole.Y;
        // The box is cut from the text's own measure at 40px. For two lines it gets half the
        // unwrapped width plus 40px of slack, and two line heights less 0.3px, so the starting
        // size only just fails to fit.
        label.Style.Width = whole.X / lines + 40f;
        label.Style.Height = lineHeight * lines - 0.3f;
        _game.Step(2);

        UitkTextFit.Fit(label, 12f, 40f, enforceFloor: false);
        _game.Step();

        // The upper bound lies just under the starting 40, so a text left as it was fails, and the
        // lower bound catches one shrunk far more than 0.3px calls for.
        Assert.InRange(label.Resolved.FontSize, 30f, 39.95f);
    }

    [Theory]
    [InlineData("Several words that wrap")]
    [InlineData("Zwei-Wort Begriffe hier")]
    public void A_text_a_fraction_too_wide_for_its_one_line_is_made_smaller(string text)
    {
        var label = Show($"""<Label name="label" text="{text}" style="font-size: 40px; padding: 0" />""").Find<Label>("label");
        var whole = UitkTextFit.Measure(label, text);
        label.Style.Width = whole.X - 0.3f;
        // The height has room for one line and a half. A text that wraps for want of 0.3px needs a
        // second line, which does not fit, so the font has to give way.
        label.Style.Height = whole.Y * 1.5f;
        _game.Step(2);

        UitkTextFit.Fit(label, 12f, 40f, enforceFloor: false);
        _game.Step();

        Assert.InRange(label.Resolved.FontSize, 30f, 39.95f);
        // Measured again at the final size and width, the text must not be taller than its box, as
        // it would be if it still wrapped at nearly full size.
        Assert.InRange(label.MeasureText(text, label.ContentRect.Width).Y, 0f, label.ContentRect.Height);
    }

    /// <summary>A card that opens hidden gets its box in steps; the text waits for the first box it can be fitted to.</summary>
    [Fact]
    public void A_text_fitted_while_hidden_is_fitted_once_its_box_can_hold_it_however_many_steps_that_takes()
    {
        const string Hidden = "display: none; font-size: 40px; white-space: nowrap; width: 300px; height: 0";
        var label = Show($"""<Label name="label" text="A rather long line of text" style="{Hidden}" />""").Find<Label>("label");

        UitkTextFit.Fit(label, 12f, 40f);
        // The label is shown while its height is still 0, so two steps pass with a visible box
        // that can hold nothing. A fit that settled on that first box would miss the range below
        // once the 80px arrive.
        label.Style.Display = DisplayMode.Flex;
        _game.Step(2);
        label.Style.Height = 80f;
        _game.Step(2);

        Assert.InRange(label.Resolved.FontSize, 12.1f, 30f);
    }

    /// <summary>A label inside a hidden box has no style of its own until the box shows and the panel updates.</summary>
    [Fact]
    public void A_text_fitted_before_its_first_style_waits_for_it_whatever_another_label_measured_of_the_same_text()
    {
        var root = Show("""
            <Label name="seen" text="Panda Cory" style="font-size: 28px" />
            <Element name="dock" style="display: none">
              <Label name="name" text="Panda Cory" style="font-size: 40px; white-space: nowrap; width: 400px; height: 60px" />
            </Element>
            """);
        // The same words are measured at 28px on a visible label first. A measure kept by text
        // alone would then be wrongly used for the other label, whose own style says 40px.
        UitkTextFit.Measure(root.Find<Label>("seen"), "Panda Cory");
        var name = root.Find<Label>("name");

        root.Find("dock").Style.Display = DisplayMode.Flex;
        UitkTextFit.Fit(name, 15f, 28f, fallbackWidth: 200f, fallbackHeight: 40f);
        _game.Step(3);

        // 28 is the upper limit passed to Fit, and the 400 by 60px box has room for it once it is
        // laid out.
        Assert.Equal(28f, name.Resolved.FontSize);
    }

    [Fact]
    public void A_label_that_sizes_itself_grows_back_for_a_shorter_text()
    {
        var label = Show(
                """<Label name="label" style="font-size: 40px; white-space: nowrap; max-width: 200px; align-self: start" />""")
            .Find<Label>("label");

        // The long text comes first and has to shrink against the 200px maximum. As the label
        // takes its width from its text, the second fit must not treat the shrunken box as its
        // limit, and "Short" has to end at 40 again.
        foreach (var text in (string[])["A text that is far too long", "Short"])
        {
            label.Text = text;
            UitkTextFit.Fit(label, 10f, 40f);
            _game.Step(2);
        }

        Assert.Equal(40f, label.Resolved.FontSize);
    }

    [Fact]
    public void A_slot_tells_a_click_from_a_drag_and_a_cancelled_drag_ends_where_it_began()
    {
        var slot = Show("""<Element name="row" style="padding: 300px" />""").Find("row")
            .Add(new BrSlotElement(ContentFiles.Load<UiLayout>("ui/kit/slot.xml")));
        var events = new List<string>();
        // The two start out different, so the last check cannot pass if neither handler ever ran.
        var (start, end) = (Vector2.Zero, Vector2.One);
        slot.Clicked += (_, _) => events.Add("click");
        slot.DragStarted += (_, _, _) => events.Add("drag");
        slot.DragEnded += (_, position) => end = position;
        slot.Body.On<PointerDownEvent>(down => start = down.Position);
        var point = _game.PointOn(slot.Body);

        // Six pixels of movement still count as a click. The next gesture goes 200px and becomes a
        // drag.
        _game.Drag(point, point + new Vector2(6f, 0f));
        _game.Press(point);
        _game.Glide(point + new Vector2(200f, 0f));
        // The cancel comes while the pointer is still down and 200px away. DragEnded has to report
        // the place of the press, and the release after it must not add another event.
        slot.CancelActiveDrag();
        _game.Release();

        Assert.Equal(["click", "drag"], events);
        Assert.Equal(start, end);
    }

    /// <summary>The kit knows no sound or telemetry of its own: the game lends them at start-up.</summary>
    [Fact]
    public void A_click_on_a_control_sounds_and_is_reported_through_what_the_game_lent_the_kit()
    {
        var button = Show("""<Button name="more" class="br-button" text="+" />""").Find("more");
        var lent = UitkJuice.Telemetry.Open;
        var reported = new List<(string, string?)>();
        // The recorder passes each call on to the function that was there before, so the game's
        // own reporting goes on while the test listens.
        UitkJuice.Telemetry.Fill((name, text, number) =>
        {
            reported.Add((name, text));
            lent(name, text, number);
        });

        _game.Click(button);

        // The reported text joins the name of the scene object made in Show and the name of the
        // button.
        Assert.Equal([("ui_click", "Sample/more")], reported);
        Assert.True(SoundManager.Instance.uiSource!.IsPlaying);
    }

    [Fact]
    public void A_held_button_steps_at_once_then_ever_faster_until_released()
    {
        var button = Show("""<Button name="more" class="br-button" text="+" />""").Find("more");
        var steps = 0;
        UitkHoldRepeat.Register(button, () => steps++);

        _game.Press(_game.PointOn(button));
        // The press itself is the first step, and 0.35 seconds later it is still the only one.
        // Four more fall within the next 0.65 seconds, and the full second after the release adds
        // none.
        _game.Run(0.35f);
        Assert.Equal(1, steps);
        _game.Run(0.65f);
        Assert.Equal(5, steps);
        _game.Release();
        _game.Run(1f);
        Assert.Equal(5, steps);
    }

    /// <summary>
    /// In the first case the line break is dropped and a limit of 0 does not restrict the length:
    /// "abcd" goes in after the x, and the caret moves from 1 to 5. In the second a limit of 5
    /// leaves room for one character, so only the 5 of "5678" is taken.
    /// </summary>
    [Theory]
    [InlineData("xy", 1, 0, "ab\r\ncd", "xabcdy", 5)]
    [InlineData("1234", 4, 5, "5678", "12345", 5)]
    public void Pasting_goes_in_at_the_caret(string value, int caret, int limit, string pasted, string result, int caretAfter)
    {
        var field = Show($"""<TextField name="field" max-length="{limit}" value="{value}" />""").Find<TextField>("field");
        field.Focus();
        field.Select(caret, caret);
        Clipboard.Text = pasted;

        Keyboard.FeedKey(Key.LeftControl, true);
        _game.Tap(Key.V);

        Assert.Equal((result, caretAfter), (field.Value, field.CursorIndex));
    }

    /// <summary>
    /// The box is 400px wide, so content of 500 is scaled by 400 / 500 = 0.8. Scaling about the
    /// centre moves the left edge in by 40px, which the shift of -40 takes back. An overflow of 5px
    /// is left alone, and content starting at -20 is moved 20 to the right.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 0.8f, -40f)]
    [InlineData(405, 0, 1f, 0f)]
    [InlineData(300, -20, 1f, 20f)]
    public void Content_is_shrunk_and_shifted_into_its_box(int width, int left, float scale, float shift)
    {
        var box = Show($"""
            <Element name="box" class="br-fit" style="width: 400px; height: 300px">
              <Element style="position: absolute; left: {left}px; width: {width}px; height: 280px" />
            </Element>
            """).Find("box");

        Assert.Equal((scale, shift), (box.Resolved.Scale.X, MathF.Round(box.Resolved.Translate.X)));
    }

    [Fact]
    public void A_tooltip_shows_on_a_hold_or_a_marked_tap_and_goes_with_a_drag_or_its_element()
    {
        var root = Show("""
            <Element name="held" tooltip="Snail#Cleans the glass" style="margin: 200px; height: 100px" />
            <Element name="tapped" class="br-tooltip-tap" tooltip="ui_popup_yes" style="height: 100px" />
            """);
        var (held, tooltips) = (_game.PointOn(root.Find("held")), TooltipLayerUITK.Instance!);

        // A quick click is too short to show the tooltip, while half a second of holding is
        // enough. The # divides its text into title and description.
        _game.Click(held);
        Assert.False(tooltips.IsShowing);
        _game.Press(held);
        _game.Run(0.5f);
        _game.Release();
        Assert.Equal(("Snail", "Cleans the glass"), (_game.TextOf("tooltip-title"), _game.TextOf("tooltip-desc")));
        _game.Drag(held, held + new Vector2(40f, 0f));
        Assert.False(tooltips.IsShowing);

        // A tooltip can also be a text key: ui_popup_yes comes out as its English text.
        _game.Click("tapped");
        Assert.Equal("Yes", _game.TextOf("tooltip-title"));
        root.Find("tapped").RemoveFromParent();
        _game.Step();
        Assert.False(tooltips.IsShowing);
    }

    [Fact]
    public void Animated_text_drops_its_tags_and_moves_each_character()
    {
        var text = Show("""<BrAnimatedText name="text" text="&lt;wave a=1.5&gt;Hi there&lt;/wave&gt;" />""").Find("text");

        // The space gets a child too, so "Hi there" makes 8 once the wave tags are gone.
        Assert.Equal(8, text.Children.Count);
        Assert.NotEqual(text.Children[0].Resolved.Translate, text.Children[1].Resolved.Translate);
        // Strip takes out the animation tag and leaves the rich-text one in place.
        Assert.Equal("<b>Hey</b>", BrAnimatedText.Strip("<shake><b>Hey</b></shake>"));
    }

    /// <summary>
    /// Takes the inside of a layout, which it wraps and parses, so the string must be well-formed
    /// markup. The steps at the end give styles and positions time to settle before a test measures
    /// or clicks.
    /// </summary>
    private Element Show(string elements)
    {
        var document = new SceneObject("Sample").Add<UiDocument>(added =>
        {
            added.Layout = UiLayout.Parse($"<Layout>{elements}</Layout>");
            added.SortingOrder = 18;
        });
        UitkPanelUtil.InitRoot(document, ContentFiles.Load<StyleSheet>(UitkPanel.ThemePath));
        _game.Step(3);
        return document.Root!;
    }
}
