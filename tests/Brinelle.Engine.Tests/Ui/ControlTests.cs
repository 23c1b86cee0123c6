/*
 * Drives scroll views, toggles, sliders, dropdowns and text fields with simulated input and checks
 * their values and events. A test shows a small document through the fixture, feeds pointer or
 * keys to Engine, and reads the control afterwards. ShowList builds the list for the scrolling
 * tests, and Strike turns the words of a typing row into key strokes. The coordinates in the tests
 * rest on the pixel sizes in Sizes.
 */
namespace Brinelle.Engine.Tests.Ui;

public sealed class ControlTests : DocumentFixture
{
    private const string Sizes = ":root > * { width: 400px } ScrollView#list { height: 300px } Button { height: 100px }";

    [Fact]
    public void Dragging_a_list_scrolls_it_coasts_and_clicks_nothing()
    {
        var (list, clicks) = ShowList();

        Engine.Press(At(200, 250));
        Engine.Glide(At(200, 150));
        // While the press is held the content follows the pointer: 250 - 150 = 100.
        Assert.Equal(100, list.Offset, 1f);
        Engine.Release();
        Engine.Run(3);
        Assert.InRange(list.Offset, 200, 400);
        Assert.Empty(clicks);

        list.Offset = 450;
        // A press at 100 with an offset of 450 hits content at 550, which is button 5. Moving by 5
        // pixels is too little to count as a scroll, so it still clicks.
        Engine.Drag(At(200, 100), At(200, 105));
        Assert.Equal([5], clicks);
    }

    [Fact]
    public void The_wheel_the_bar_and_code_scroll_within_the_content()
    {
        var (list, _) = ShowList();
        Engine.MoveTo(Over("list"));

        Engine.Scroll(-1);
        Engine.Run(1);
        Assert.Equal(120, list.Offset, 2f);
        // The pointer goes far past the end of the bar, and the offset stops at its limit: ten
        // buttons of 100 less the 300 in view make 700.
        Engine.Drag(At(393, 60), At(393, 900));
        Assert.Equal(700, list.Offset);
        list.ScrollTo(list.Children[2]);
        Assert.Equal(200, list.Offset);
        list.ClearChildren();
        // The offset is checked after a step, when the layout has seen that the content is gone.
        Engine.Step();
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void Toggles_sliders_and_dropdowns_follow_the_pointer_and_tell_of_changes_once()
    {
        Show("<Toggle name='on' text='On'/><SliderInt name='amount' value='150' min='100' max='200'/>"
            + "<Dropdown name='sort' choices='Name, Size, Age' index='0'/>", Sizes);
        var heard = new List<object>();
        Root.On<ChangeEvent<bool>>(change => heard.Add(change.New));
        Root.Find<SliderInt>("amount").Changed += amount => heard.Add(amount);
        Root.Find<Dropdown>("sort").Changed += heard.Add;
        // 150 is halfway from 100 to 200, so the thumb sits in the middle of the 400 pixels.
        Assert.Equal(200, Root.Find<SliderInt>("amount").Thumb.WorldRect.Center.X, 0.1f);

        Engine.Click(Over("on"));
        // The silent change must not be heard, so the list below holds one bool.
        Root.Find<Toggle>("on").SetValueSilently(false);
        // The end lies beyond the slider, which holds the value at 200. One frame of movement
        // gives one change.
        Engine.Drag(Over("amount"), At(1500, 700), frames: 1);
        Engine.Click(Over("sort"));
        // The items are looked up after the click that opens the list. The third is "Age", without
        // the space that follows the comma in choices.
        Engine.Click(Root.Panel!.PanelToScreen(Root.FindAll<Label>("dropdown__item")[2].WorldRect.Center));

        Assert.Equal([true, 200, "Age"], heard);
        Assert.False(Root.Find<Dropdown>("sort").IsOpen);
    }

    /// <summary>
    /// The field holds 8 UTF-16 units. The fish needs two, so after seven letters it is refused
    /// whole, and a paste of "abcde" behind "abcde" is cut to "abc". One Backspace takes a letter
    /// together with its marks, or a whole fish.
    /// </summary>
    [Theory]
    [InlineData("abc Left Left x", "axbc")]
    [InlineData("abcdefghijkl", "abcdefgh")]
    [InlineData("abcdefg 🐟", "abcdefg")]
    [InlineData("a🐟น้ Backspace Backspace", "a")]
    [InlineData("金魚 Home Delete", "魚")]
    [InlineData("abcd +Left +Left ^X Home ^V", "cdab")]
    [InlineData("abcde ^A ^C End ^V", "abcdeabc")]
    [InlineData("ab Space cd ^Backspace", "ab ")]
    [InlineData("<b>a", "<b>a")]
    public void A_text_field_edits_as_typed(string keys, string expected)
    {
        var field = Show("<TextField name='field' max-length='8'/>", Sizes).Find<TextField>("field");
        Engine.Click(Over("field"));

        Array.ForEach(keys.Split(' '), Strike);

        Assert.Equal(expected, field.Value);
        Assert.True(UiLayers.IsTyping);
    }

    [Fact]
    public void Keys_typed_between_clicks_within_one_slow_frame_go_where_they_were_typed()
    {
        Show("<TextField name='first'/><TextField name='second'/>", Sizes);

        // The host feeds all of this before one frame: the clicks then take a frame for each press and release.
        HeadlessEngine.FeedClick(Over("first"));
        HeadlessEngine.FeedTyping("ab");
        HeadlessEngine.FeedClick(Over("second"));
        HeadlessEngine.FeedTyping("cd");
        // Two clicks need four frames for their presses and releases, so six steps are enough for
        // the typing too.
        Engine.Step(6);

        Assert.Equal(("ab", "cd"), (Root.Find<TextField>("first").Value, Root.Find<TextField>("second").Value));
    }

    [Fact]
    public void A_late_field_commits_on_return_or_on_leaving_and_a_hidden_one_lets_go_of_the_keys()
    {
        var field = Show("<TextField name='field' value='12' commits-later='true'/>", Sizes).Find<TextField>("field");
        var values = new List<string>();
        field.Changed += values.Add;

        // Dragging from right to left across the field selects "12", so the typing replaces it.
        Engine.Drag(At(390, 30), At(1, 30));
        Engine.Type("34");
        Assert.Empty(values);
        Engine.Tap(Key.Return);
        // Return commits but keeps the focus and the caret, so the 5 is added to "34".
        Engine.Type("5");
        Engine.Click(At(900, 900));
        Assert.Equal(["34", "345"], values);

        field.Focus();
        field.SetDisplayed(false);
        Engine.Step();
        Assert.False(UiLayers.IsTyping);
    }

    /// <summary>A key's name, after + for Shift or ^ for Control; anything else is typed.</summary>
    private void Strike(string word)
    {
        // Names match by case: "x" is typed, while "^X" strikes the key. A word of digits alone
        // would parse as a key too, so rows must not contain one.
        if (word == "Space" || !Enum.TryParse<Key>(word.TrimStart('+', '^'), out var key))
        {
            Engine.Type(word == "Space" ? " " : word);
            return;
        }

        // A key without a prefix is struck with Alt held, so those rows also need Alt to leave
        // editing keys alone.
        var modifier = word[0] switch { '+' => Key.LeftShift, '^' => Key.LeftControl, _ => Key.LeftAlt };
        Keyboard.FeedKey(modifier, true);
        Engine.Tap(key);
        Keyboard.FeedKey(modifier, false);
    }

    private (ScrollView List, List<int> Clicks) ShowList()
    {
        var list = Show("<ScrollView name='list'/>", Sizes).Find<ScrollView>("list");
        var clicks = new List<int>();
        // A foreach variable is new in each round, so each handler keeps its own index; the
        // counter of a for loop would be shared.
        foreach (var index in Enumerable.Range(0, 10))
            list.Add(new Button()).Clicked += () => clicks.Add(index);
        Engine.Step();
        return (list, clicks);
    }
}
