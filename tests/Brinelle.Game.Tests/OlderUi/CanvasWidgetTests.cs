/*
 * Presses, drags and types on canvas widgets and checks what they show, report and remember. Start
 * loads the game and lays a test canvas over it, Make creates a widget on that canvas from a JSON
 * template, and Click and Centre aim the harness's pointer at it. The tests share the game and the
 * canvas through fields, which the constructor fills through Start. The language test calls Start
 * a second time after quitting, which replaces the canvas, so widgets made before then belong to
 * the earlier run.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Effects;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Settings;
using SkiaSharp;

namespace Brinelle.Game.Tests.OlderUi;

/// <summary>The shared canvas templates and widgets, pressed through the real input path in the shipped game.</summary>
public sealed class CanvasWidgetTests : IDisposable
{
    private readonly GameHarness _game = new();
    /// <summary>
    /// Start assigns this, and the constructor calls Start, so it is set before a test body runs.
    /// </summary>
    private SceneObject _canvas = null!;

    public CanvasWidgetTests() => Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_language_picked_from_the_list_changes_the_fonts_and_is_remembered()
    {
        var chooser = Make<LanguageDropdown>("language-dropdown");
        // The flag lies on the same canvas as the dropdown, so it must not take the pointer from
        // the clicks below.
        var flag = new SceneObject("Flag", _canvas).Add<CanvasImage>(image => image.TakesPointer = false);
        flag.Owner.Add<LanguageImageChanger>(changer =>
            (changer.defaultSprite, changer.englishSprite) = (Picture.Icon("globe"), Picture.Icon("star")));
        Assert.Equal("star", flag.Picture!.Name);

        Click(chooser);
        _game.Step(2);
        var japanese = chooser.Owner.Find("Dropdown List/Viewport/Content/Item 3")!.GetInChildren<CanvasText>()!;
        // The entry is drawn in a Japanese font while the game is still in English, so its own
        // name is readable before it is picked.
        Assert.Contains("CJK JP", japanese.Font!.Name);
        Click(japanese);

        // Picking the entry makes its font the default one and swaps the flag from the English
        // star to the default globe.
        Assert.Equal(("日本語 (Japanese)", japanese.Font, "globe"), (chooser.Caption.Text, Font.Default, flag.Picture.Name));
        Assert.False(chooser.IsOpen);
        // Quitting and loading again shows that the choice was stored and not just held in memory.
        _game.Quit();
        Start();
        Assert.Equal(Localization.Language.Japanese, Localization.Instance.language);
    }

    [Fact]
    public void Labels_and_options_follow_the_language_even_while_hidden()
    {
        var dropdown = Make<CanvasDropdown>("dropdown");
        dropdown.Options = ["?"];
        dropdown.Owner.Add<DropdownLocalization>(options => options.localizationList = ["ui_welcomeback_title"]);
        var label = Make<CanvasText>("label");
        // The key is added by hand to the loaded table. The marker %0 is replaced by sub, so "%0
        // left" with 3 reads "3 left".
        Localization.Instance.localization!["test"] = "%0 left";
        label.Owner.Add<LocalizedUIText>(text => (text.mobileLocalizationKey, text.sub) = ("test", 3));
        Assert.Equal("3 left", label.Text);
        label.Owner.DestroyNow();
        _game.Step();
        // Read after a step and before the switch, so that it holds the localized English option
        // and not the "?" set at first.
        var english = dropdown.Options[0];

        // The canvas is hidden before the switch, so the dropdown has to take the new language
        // while inactive.
        _canvas.SetActive(false);
        Localization.Instance.SwitchLanguage(Localization.Language.German);

        Assert.NotEqual(english, dropdown.Options[0]);
    }

    [Fact]
    public void An_input_field_edits_within_its_limit_and_submits()
    {
        var field = Make<CanvasInputField>("input");
        field.MaxLength = 8;
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Click(field);
        // The tag takes 3 characters, the Thai word 3 and the two kanji 2, which reaches the limit
        // of 8, so " and more" is cut off. Left then puts the caret between the kanji and
        // Backspace removes the first of them.
        _game.Type("<b>ปลา金魚 and more");
        Assert.True(UiLayers.IsTyping);
        _game.Tap(Key.Left);
        _game.Tap(Key.Backspace);
        _game.Tap(Key.Return);

        // The tag appears in the visible text, which shows that typed markup is treated as plain
        // characters. Return both submits the text and ends the typing.
        Assert.Equal(("<b>ปลา魚", "<b>ปลา魚", false), (submitted, field.Label.Layout.VisibleText, UiLayers.IsTyping));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_clicks_nothing_and_its_hidden_rows_take_no_pointer()
    {
        var view = Make<CanvasScrollView>("scroll-view");
        var rows = Enumerable.Range(0, 12).Select(_ => Make<CanvasButton>("button", view.Content.Owner)).ToList();
        var clicks = 0;
        rows.ForEach(row => row.Clicked += () => clicks++);

        // Row 5 lies outside the visible part of the list at this point, so the click must not
        // reach it.
        Click(rows[5]);
        // The drag starts and ends on buttons, yet it must scroll by about one row and count as no
        // click.
        _game.Drag(Centre(rows[2]), Centre(rows[1]));
        // The offset is taken at the moment of release, so that the next step can show the list
        // moving on by itself.
        var released = view.Offset;
        _game.Step();
        Assert.Equal(0, clicks);
        Assert.InRange(released, 94, 110);
        Assert.True(view.Offset > released, "the list glides on");

        // The wheel takes the list to its end, where the progress is 1 and the last row can be
        // clicked, the one click counted.
        _game.Scroll(-50);
        Click(rows[11]);
        Assert.Equal((1, 1), (clicks, MathF.Round(view.Progress, 3)));
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end_unless_its_group_is_off()
    {
        var slider = Make<CanvasSlider>("slider");
        Click(slider);
        Assert.Equal(0.5f, slider.Value, 2);

        // The pointer ends at the corner of the screen, well past the slider, and the value stops
        // at 1.
        _game.Drag(Centre(slider), Display.Size);
        _canvas.Add<CanvasGroup>().Interactable = false;
        // A click on the centre set 0.5 before, so a value that stays at 1 shows that the group
        // blocks it.
        Click(slider);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_sprite_toggle_reports_changes_only_and_a_press_is_announced_in_order()
    {
        var button = Make<CanvasButton>("icon-button");
        var lamp = new SceneObject("Lamp");
        lamp.SetActive(false);
        var toggle = button.Owner.Add<SpriteStateToggle>(made => (made.target, made.onSprite) = (lamp, Picture.Icon("sun")));
        var heard = new List<string>();
        toggle.onTurnedOn += () => heard.Add("on");
        toggle.onValueChanged += value => heard.Add($"{value}");
        GameController.Instance.onButtonHover += () => heard.Add("hover");
        UIMouseInput.Instance!.OnClickDown += _ => heard.Add("down");
        GameController.Instance.onButtonClick += () => heard.Add("sound");

        Click(button);
        // The click has already turned the toggle on, so this call must add nothing to the list.
        toggle.SetIsOn(true);
        Assert.True(lamp.IsActive);
        toggle.TurnOff();

        // The press is heard as hover, down and sound before the toggle reports. Turning on gives
        // "on" and then "True", while turning off adds just "False", as no handler for turning off
        // is attached.
        Assert.Equal(["hover", "down", "sound", "on", "True", "False"], heard);
        Assert.Equal("sun", toggle.targetImage!.Picture!.Name);
    }

    [Fact]
    public void A_tab_bar_returns_to_its_default_tab_when_shown_again()
    {
        var bar = new SceneObject("Tabs", _canvas).Add<CanvasRow>().Owner;
        var tabs = Enumerable.Range(0, 3).Select(_ => Make<Animator>("tab", bar)).ToList();
        bar.Add<TabManager>();
        // One step lets the tab manager, which is added after its tabs, start up before a tab is
        // clicked.
        _game.Step();

        Click(tabs[2]);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.GetFlag("selected")));

        // Hiding and showing the bar must drop the choice of the third tab and select the first
        // again.
        bar.SetActive(false);
        bar.SetActive(true);
        Assert.Equal([true, false, false], tabs.Select(tab => tab.GetFlag("selected")));
    }

    [Fact]
    public void A_window_is_dragged_no_further_than_the_screen_and_only_its_bare_backdrop_closes_it()
    {
        var backdrop = Make<BackdropClose>("backdrop");
        // The backdrop switches itself off, and the window goes with it as its child.
        backdrop.targetToDisable = backdrop.Owner;
        var window = Make<CanvasRect>("window", backdrop.Owner);
        (window.Anchor, window.Pivot, window.Position) = (Anchor.BottomLeft, new Vector2(1, 0), new Vector2(1400, 200));
        window.Owner.Add<DraggableUI>();
        _game.Run(0.5f);

        Click(window);
        _game.Drag(Centre(window), Vector2.Zero);
        // The pivot is the bottom right corner, so Position gives the right edge. The window stops
        // at x = 1000 although the pointer went on to 0, and neither the click nor the drag on it
        // closed the backdrop.
        Assert.Equal((new Vector2(1000, 0), true), (window.Position, window.Owner.IsActive));

        _game.Click(Display.Size - Vector2.One);
        Assert.False(window.Owner.IsActive);
    }

    [Fact]
    public void A_typewriter_paints_more_of_its_text_as_time_passes()
    {
        var label = Make<CanvasText>("label");
        var typewriter = label.Owner.Add<Typewriter>(made => made.CharactersPerSecond = 10);
        typewriter.Play("<b>Hello</b> little fish");
        var inked = new List<int>();
        // The times add up to 0, 0.6 and 2.6 seconds. At 10 characters a second that is none,
        // about 6 and then all 17 visible characters, as the text is complete after 1.7 seconds.
        foreach (var seconds in (float[])[0, 0.6f, 2])
        {
            _game.Run(seconds);
            var picture = Texture.Paint(Display.Width, Display.Height, _canvas.Get<CanvasRoot>()!.Paint);
            // Pixels with any opacity are counted, which measures the painted text without
            // depending on its exact shapes.
            inked.Add(picture.Pixels.Count(pixel => pixel.A > 0));
        }

        Assert.True(inked[0] == 0 && inked[1] > 0 && inked[2] > 2 * inked[1], string.Join(", ", inked));
        Assert.False(typewriter.IsTyping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pulse_swells_in_game_time_while_a_scale_pulse_ignores_a_pause(bool loop)
    {
        var slow = new SceneObject().Add<Pulsate>(pulse => pulse.loop = loop).Owner;
        _game.Run(1.25f);
        var steady = new SceneObject().Add<UIScalePulse>().Owner;
        // From here game time stands still. The first pulse must keep the size it reached in 1.25
        // seconds, while the second grows during the pause.
        Time.Scale = 0;
        _game.Run(0.6f);

        Assert.Equal(1.75f, slow.LocalScale.X, 0.03f);
        Assert.Equal(1.15f, steady.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Every_template_lays_out_and_paints_again_without_allocating()
    {
        foreach (var file in ContentFiles.List("templates/canvas"))
            Make<CanvasRect>(Path.GetFileNameWithoutExtension(file)).Owner.GetInChildren<CanvasText>()?.Text = "Buy <sprite=2>5";
        // Lets the templates settle, and the first paint below does the work that is needed once,
        // so that the measurement covers a repeat alone.
        _game.Run(0.5f);
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        var (root, canvas) = (_canvas.Get<CanvasRoot>()!, surface.Canvas);
        root.Paint(canvas);

        // The counter belongs to this thread, so allocations on other threads do not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        root.Layout();
        root.Paint(canvas);
        root.Pick(Display.Size / 2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Vector2 Centre(Component target) => target.Owner.CanvasRect.ScreenArea.Center;

    private void Start()
    {
        _game.Load();
        // The high sorting order puts the test canvas above the game's own, so that clicks meet
        // the test's widgets first.
        _canvas = new SceneObject("Test canvas").Add<CanvasRoot>(root => root.SortingOrder = 20_000).Owner;
    }

    private void Click(Component target) => _game.Click(Centre(target));

    /// <summary>
    /// Creates the template under the given parent, or on the test canvas if there is none, and
    /// steps one frame before handing it over, so that callers can go on to use its place on the
    /// screen.
    /// </summary>
    private T Make<T>(string template, SceneObject? parent = null) where T : class
    {
        var made = ContentFiles.Load<Template>($"templates/canvas/{template}.json").Create<T>(parent ?? _canvas);
        _game.Step();
        return made;
    }
}
