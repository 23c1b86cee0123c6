/*
 * Shows the game's windows, older screens and fishing trip in each language and fails on texts
 * that overflow, break badly or collide. Three tests differ only in what they hand to Sweep, which
 * loads the game, sets the stage, lets a TextFitRunner walk the views and returns the problems
 * that are not in Allowed. The remaining test builds a small panel by hand, to check that TextFit
 * tells each fault from a text that fits.
 */
using System.Runtime.CompilerServices;
using Brinelle.DevTools.Diagnostics;
using Brinelle.DevTools.Runners;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Content;

/// <summary>Every window of the interface in every language, with the texts that do not fit their boxes.</summary>
public sealed class TextFitTests : IDisposable
{
    /// <summary>Misfits that are right as they are, by a piece of their line, with the reason.</summary>
    private static readonly (string Part, string Why)[] Allowed =
    [
        ("TripPrompts FishingPrompt-", "The prompts hang over the boat, which the headless camera does not frame."),
        ("TripTouchControls FishingTouchControls-container/Element/fish-touch-reel/",
            "While a fish bites, the reel button is drawn over the cast button in its place."),
    ];

    /// <summary>
    /// Long frames keep the sweeps short: at 0.1 seconds each, a minute of game time takes 600
    /// frames.
    /// </summary>
    private readonly GameHarness _game = new() { FrameSeconds = 0.1f };

    public void Dispose() => _game.Dispose();

    /// <summary>At 16:9, 4:3 and 21:9.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void Every_text_fits_its_box_in_every_language(int width, int height) => Report.Nothing(Sweep(
        fit => fit.panels = [.. CaptureTools.Windows.Select(panel => panel.GetType().Name)],
        prepare: () => Display.Resize(width, height), name: $"texts_{width}x{height}"));

    /// <summary>
    /// The older flag makes Sweep load the game with its older interface, where these buttons and
    /// screens are found by name or path.
    /// </summary>
    [Fact]
    public void Every_text_of_the_older_screens_fits_its_box_in_every_language() => Report.Nothing(Sweep(fit =>
    {
        fit.olderButtons = [.. OlderCaptureTools.HudButtons];
        fit.olderScreens = ["UI/PanelManager/FishingPanel", "UI/PanelManager/Credits"];
    }, older: true));

    [Fact]
    public void Every_text_of_a_fishing_trip_fits_its_box_in_every_language()
    {
        // Still null when the lambdas are made. Both capture the variable itself, and Sweep calls
        // prepare before it configures the runner, so the runner receives the trip that prepare
        // has assigned.
        FishingParityHarness? trip = null;
        Report.Nothing(Sweep(fit => fit.trip = trip, prepare: () =>
        {
            // Saved before the trip is created, so the session starts as it does for a player who
            // has finished the tutorial.
            SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);
            trip = new SceneObject("Trip").Add<FishingParityHarness>();
            var boarding = trip.StartRoutine(trip.EnterSoloSession());
            _game.RunUntil(() => boarding.IsDone, within: 120);
            // The routine being done does not mean that boarding worked; the harness keeps its
            // failure in error.
            Assert.Null(trip.error);
        }));
    }

    /// <summary>
    /// Each label is named after its case and given one fault at most, and the list at the end must
    /// hold the faults in this order with nothing about "fits", "left" or the list items.
    /// </summary>
    [Fact]
    public void Each_way_of_not_fitting_is_told_apart_from_a_text_that_fits()
    {
        _game.Launch();
        var panel = new UiPanel();
        var row = panel.Root.Add(new Element { Name = "row" });
        row.Style.FlexDirection = FlexDirection.Row;
        Add(row, "fits", "Fits", 200);
        Add(row, "wide", "Much too wide for it", 60).Style.WhiteSpace = WhiteSpace.NoWrap;
        Add(row, "cut", "Cut short at the end", 60).Style.TextOverflow = TextOverflow.Ellipsis;
        // The box is too narrow for the single word but tall enough for several lines, so the
        // split word is the only fault.
        Add(row, "split", "Unbreakable", 40).Style.Height = 200;
        // The layout moves a neighbour down with a lone letter, but an amount has no place to part.
        var amount = new TextLayout { Text = "2,500,000", Style = new() { Size = 24 } }.Measure().X;
        // Four points more than the amount needs leave no room for the last character, which moves
        // to a second line. The height of 100 holds both lines. The amount was measured at size
        // 24, the size that Add sets.
        Add(row, "alone", "2,500,000魚", amount + 4).Style.Height = 100;
        var card = row.Add(new Element { Name = "card" });
        (card.Style.Width, card.Style.Height, card.Style.BackgroundColor) = (80, 40, Color.White);
        // The fault is measured from the text, not from its box: a box of 300 in a card of 80
        // would stick out by 220, while the text does so by 87.
        Add(card, "out", "Out of its card", 300);
        // The two boxes only touch, but one text ends at the shared edge where the next one
        // begins, so they read as one.
        Add(row, "left", "Left", 80).Style.TextAlign = Align.End;
        Add(row, "right", "Right", 80).Style.TextAlign = Align.Start;
        // Five items of 40 make 200 points in a view of 40. What can be scrolled to is not a
        // misfit, so none of them is expected in the result.
        var scroll = panel.Root.Add(new ScrollView { Name = "list" });
        scroll.Style.Height = 40;
        for (var i = 0; i < 5; i++)
            Add(scroll, $"item{i}", $"Item {i}", 200);
        // Sizes and positions are read from the finished layout, so the panel has to settle first.
        panel.Settle();

        var found = TextFit.In(panel.Root, new Rect(0, 0, 1920, 1080))
            .Select(misfit => $"{misfit.Path.Split('/')[^1]} {misfit.Fault}");

        Assert.Equal(
            ["wide is 169 pt too wide for its box", "cut is cut short", "split splits a word",
                "alone leaves one letter alone on its last line", "out sticks 87 pt out of card",
                "right runs into left \"Left\""],
            found);
    }

    /// <summary>Writes the counts and the misfits into artifacts/shots; with FIT_SHOTS set, a picture of each view too.</summary>
    private IReadOnlyList<string> Sweep(
        Action<TextFitRunner> choose, bool older = false, Action? prepare = null, [CallerMemberName] string name = "")
    {
        (older ? _game.WithOlderUi() : _game).Load();
        // The stage only carries the rehearsal's routine, which must be over before the event and
        // the caller's preparation are added.
        var stage = new SceneObject("Stage").Add<Stage>();
        var rehearsal = stage.StartRoutine(Rehearsal.Open());
        _game.RunUntil(() => rehearsal.IsDone, within: 120);
        CaptureTools.GiveTheEventWindowAnEvent();
        prepare?.Invoke();

        // The choices are made while the component is being added, so panels, languages and
        // callbacks are set before the game runs on.
        var runner = new SceneObject().Add<TextFitRunner>(fit =>
        {
            choose(fit);
            fit.languages = [.. Enum.GetValues<Localization.Language>()];
            if (Environment.GetEnvironmentVariable("FIT_SHOTS") is not null)
                fit.looked = view => _game.Picture($"{name}_{view}", settle: false);
        });
        _game.RunUntil(() => runner.done, within: 3600);

        // The file also lists the misfits that Allowed excuses, since they are filtered out only
        // below. It is named after the calling test; the theory passes a name with the size, or
        // its three runs would overwrite one another.
        File.WriteAllLines(Path.Combine(Repository.Shots, $"{name}.txt"),
            [.. runner.counts.Select(count => $"{count.Key} {count.Value}"), .. runner.misfits]);
        return [.. runner.Problems.Where(line => !Allowed.Any(allowed => line.Contains(allowed.Part, StringComparison.Ordinal)))];
    }

    /// <summary>
    /// Gives each label the same height and font size; callers that need another height or wrapping
    /// change the returned label.
    /// </summary>
    private static Label Add(Element parent, string name, string text, float width)
    {
        var label = parent.Add(new Label(text) { Name = name });
        (label.Style.Width, label.Style.Height, label.Style.FontSize) = (width, 40, 24);
        return label;
    }

    private sealed class Stage : Component;
}
