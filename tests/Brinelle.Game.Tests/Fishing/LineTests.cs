/*
 * Tests casting, biting and reeling on the water, with the words, prompt, bait buttons and fishing
 * spots around them. Sail puts the boat at the origin, so the coordinates of a clicked point give
 * its distance from the boat, and the helpers turn that point into a screen position through the
 * main camera. ClickWater lets the game see the pointer before the press, while
 * PressInTheFrameOfTheMove delivers both at once. What the player was told is read back from the
 * floating texts in the world.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Fishing;

public sealed class LineTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static FishingManager Line => FishingManager.Instance;

    private static FishingMinigame Fight => FishingMinigame.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_casts_only_within_reach_and_a_missed_bite_ends_the_cast_without_a_word()
    {
        Sail();
        ClickWater(new Vector3(Line.maxFishingDistance + 2, 100, 0));
        Assert.False(Line.isCasting);

        // Rules out a chance bite, so the fish bites only as the maximum fishing time runs out,
        // which the two waits below rely on.
        Line.fishBiteFrequency = 0;
        ClickWater(new Vector3(15, 100, 0));
        Assert.True(Line.isCasting);
        Assert.False(_game.Find("fish-bait-forward").Enabled);

        _game.Run(Line.maxFishingTime - 0.5f);
        Assert.False(Line.IsBiting);
        _game.RunUntil(() => Line.IsBiting, within: 2);
        // Outlasts the reel window by a tenth of a second without reeling, which is how the bite
        // is missed.
        _game.Run(Line.reelWindowDuration + 0.1f);

        Assert.False(Line.isCasting || Fight.fighting || Line.fishingLineRenderer.Enabled || _game.Shows("fish-touch-reel"));
        Assert.True(_game.Find("fish-bait-forward").Enabled);
        // The out-of-range word belongs to the first click and is taken out, leaving the reel
        // prompt as the only thing said during the cast.
        Assert.Equal([Localization.Text("fishing_reel_now")], Said().Except([Localization.Text("fishing_outofrange")]));
    }

    [Fact]
    public void A_press_out_of_reach_says_so_where_the_player_pressed_and_a_cast_while_sailing_is_taken_in_without_a_word()
    {
        Sail();
        // A first cast to another side leaves the pointer elsewhere, so a word placed at an old
        // position would fail the check after the far press.
        ClickWater(new Vector3(-15, 100, 0));
        Line.CancelCasting();
        var far = new Vector3(0, 100, Line.maxFishingDistance + 4);
        ClickWater(far);
        Assert.False(Line.isCasting);
        AssertSaidNear("fishing_outofrange", far);

        var near = new Vector3(12, 100, 0);
        // The held key keeps the boat steering, and during that time neither a click within reach
        // nor the cast button may leave a line out.
        Keyboard.FeedKey(Key.Left, down: true);
        _game.Run(0.3f);
        ClickWater(near);
        _game.Run(0.3f);
        Assert.False(Line.isCasting || Line.fishingLineRenderer.Enabled);
        _game.Click("fish-touch-cast");
        _game.Step();
        Assert.False(Line.isCasting || Line.fishingLineRenderer.Enabled);
        // Still only the word from the far press, so the refused casts added none.
        Assert.Equal([Localization.Text("fishing_outofrange")], Said());
        Keyboard.FeedKey(Key.Left, down: false);
        _game.Run(0.1f);

        // The same button works again soon after the key is released, which shows that steering
        // was what held the cast back.
        _game.Click("fish-touch-cast");
        _game.Run(0.3f);
        Assert.True(Line.isCasting);
    }

    [Fact]
    public void A_press_made_in_the_frame_the_pointer_moved_acts_where_it_was_pressed()
    {
        Sail();
        // A bite during the 1.2 seconds below could disturb the line before its landing point is
        // read.
        Line.fishBiteFrequency = 0;
        var near = new Vector3(15, 100, 0);
        var far = new Vector3(0, 100, Line.maxFishingDistance + 4);

        // Tried both ways round: resting near and pressing far must refuse, resting far and
        // pressing near must cast. Using the pointer's position from the frame before would get
        // both wrong.
        RestOn(near);
        PressInTheFrameOfTheMove(far);
        Assert.False(Line.isCasting);
        AssertSaidNear("fishing_outofrange", far);

        RestOn(far);
        PressInTheFrameOfTheMove(near);
        Assert.True(Line.isCasting);
        _game.Run(1.2f);
        var landed = Line.fishingLineRenderer.Points[^1];
        // Only the horizontal distance counts, as the line's end need not lie at the height of the
        // clicked point.
        Assert.True(Vector2.Distance(new(landed.X, landed.Z), new(near.X, near.Z)) < 1, $"landed at {landed}");
    }

    [Theory]
    [InlineData(Localization.Language.English)]
    [InlineData(Localization.Language.German)]
    [InlineData(Localization.Language.Thai)]
    public void The_reel_prompt_stays_whole_on_the_screen_and_gives_way_to_the_reel_button(Localization.Language language)
    {
        Localization.Instance.SwitchLanguage(language);
        Sail();
        // Four pixels from the right edge, where a prompt set beside the pointer would run off the
        // screen unless it is pushed back.
        var edge = new Vector2(Display.Width - 4, Display.Height * 0.55f);
        ClickWater(new Vector3(15, 100, 0));
        _game.MoveTo(edge);
        _game.RunUntil(() => Line.IsBiting);
        _game.Step();

        var prompt = _game.Find("FishingPrompt-Reel-container").Find("fish-prompt-root");
        var shown = UitkScreenUtils.ElementScreenRect(prompt);
        Assert.Equal(Visibility.Visible, prompt.Style.Visibility);
        Assert.True(shown.Width > 50, $"{shown}");

        // The label's outline reaches past its box, so the box keeps a little way off the edge.
        Assert.True(shown.X >= 0 && shown.Y >= 0 && shown.XMax <= Display.Width - 8 && shown.YMax <= Display.Height, $"{shown}");

        // With the pointer on the reel button the prompt would cover it, so it has to hide.
        _game.MoveTo(_game.PointOn(_game.Find("fish-touch-reel")));
        _game.Step();
        Assert.Equal(Visibility.Hidden, prompt.Style.Visibility);
    }

    [Fact]
    public void Steering_away_loses_the_fight_and_with_it_the_last_bait_and_the_spot()
    {
        _game.GiveItem("Bait/Worm");
        Sail();
        _game.Click("fish-bait-back");
        Assert.Equal("1", _game.TextOf("fish-bait-amount"));
        // The spot has to be in place before the cast, because the cast takes its number of rolls
        // from the spot it lands on. The log line "rolling 5" confirms that it did.
        var spot = ContentFiles.Load<Template>("templates/fishing/spot-rare.json").Create<FishingSpot>();
        spot.Owner.Position = new Vector3(15, 100, 0);
        spot.Initialize(rolls: 5, duration: 60);
        _game.Run(1);

        ClickWater(spot.Owner.Position);
        _game.RunUntil(() => Line.IsBiting);
        // The second click on the water, during the bite, reels and starts the fight.
        ClickWater(spot.Owner.Position);
        Assert.Contains(_game.Logged, entry => entry.Message == "rolling 5");
        var pad = _game.PointOn(_game.Find("fish-touch-joystick-area"));
        _game.Press(pad);
        // A glide of 100 pixels is enough for full deflection, so the stick reads exactly one to
        // the right.
        _game.Glide(pad + new Vector2(100, 0));
        Assert.Equal(Vector2.UnitX, FishingTouchControlsUITK.JoystickValue);
        _game.Release();
        _game.Run(1);

        Assert.Equal(Vector2.Zero, FishingTouchControlsUITK.JoystickValue);
        Assert.True(!Fight.fighting && spot.IsGone());
        Assert.Equal(0, _game.CountOf("Bait/Worm"));
        // When the last worm is gone, the selection moves to another bait and doesn't stay on an
        // empty one.
        Assert.Equal("Bread", _game.TextOf("fish-bait-name"));
    }

    [Fact]
    public void Spots_come_and_go_on_open_water()
    {
        Sail();
        // Coarse frames get through the long waits for a spot to appear and expire in fewer steps.
        _game.FrameSeconds = 0.25f;
        _game.RunUntil(() => World.Find<FishingSpot>() is not null);
        var spot = World.Find<FishingSpot>()!;
        Assert.False(Space.AnyWithin(spot.Owner.Position, 1, LayerMask.Of("Obstacle")));
        Assert.True(spot.GetRollAmount() > 1);

        _game.Run(spot.lifetime - 1);
        Assert.True(spot.Exists());
        // This ends 1.5 seconds after the lifetime, which leaves room for the spot's removal and
        // for the quarter-second frames.
        _game.Run(2.5f);
        Assert.True(spot.IsGone());
    }

    [Fact]
    public void The_bait_still_locks_during_a_cast_after_a_visit()
    {
        Sail();
        SceneController.Instance.PauseFishing();
        _game.Step();
        // Pausing and resuming must leave the bait buttons still reacting to a cast, which the
        // disabled button below proves.
        SceneController.Instance.UnpauseFishing();

        _game.Click("fish-touch-cast");
        _game.Step();

        Assert.False(_game.Find("fish-bait-forward").Enabled);
    }

    /// <summary>
    /// Opens fishing, then moves the boat from wherever it started to the origin at water height.
    /// </summary>
    private void Sail()
    {
        _game.GoFishing();
        Line.Owner.Position = new Vector3(0, FishingController.YPos, 0);
    }

    /// <summary>Each word that floated up over the water, once, in alphabetical order.</summary>
    private static List<string> Said() => [.. World.FindAll<FloatingText>().Select(said => said.text.Text)
        .Where(text => text.Length > 0).Distinct().Order(StringComparer.Ordinal)];

    /// <summary>The word floats up from where it was said, so it is looked for a little above the point.</summary>
    private static void AssertSaidNear(string key, Vector3 point)
    {
        // Compared in screen pixels. The last matching text is used, so an older word elsewhere
        // doesn't count, and the height gets twice the leeway because the word rises.
        var pressed = Camera.Main!.WorldToScreen(point).XY;
        var said = World.FindAll<FloatingText>().LastOrDefault(text => text.text.Text == Localization.Text(key));
        Assert.NotNull(said);
        var at = said.Owner.Position.XY;
        Assert.True(MathF.Abs(at.X - pressed.X) < 60 && MathF.Abs(at.Y - pressed.Y) < 120, $"said at {at}, pressed at {pressed}");
    }

    /// <summary>
    /// The step makes the game take in this position as the pointer's old one before a press
    /// arrives.
    /// </summary>
    private void RestOn(Vector3 point)
    {
        _game.MoveTo(Camera.Main!.WorldToScreen(point).XY);
        _game.Step();
    }

    /// <summary>As a quick hand does it: the window reports the move and the press together, before one frame.</summary>
    private void PressInTheFrameOfTheMove(Vector3 point)
    {
        Pointer.FeedMove(Camera.Main!.WorldToScreen(point).XY);
        Pointer.FeedButton(PointerButton.Primary, down: true);
        _game.Step();
        _game.Release();
    }

    private void ClickWater(Vector3 point)
    {
        var onScreen = Camera.Main!.WorldToScreen(point).XY;
        _game.MoveTo(onScreen);
        _game.Step();
        _game.Click(onScreen);
    }
}
