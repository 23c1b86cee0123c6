/*
 * Runs the scripted picture and dump runners and the fishing trip harness inside a test game, and
 * checks what they log, which files they write and what state they leave behind. Most tests go
 * through Run, which adds a runner with its fields set by a callback and plays the game until the
 * runner reports done. Tests that must look into the middle of a run, or cut it short, add the
 * runner themselves. Output goes below a scratch folder that belongs to the one test, and Dispose
 * removes it after the game has ended.
 */
using System.Text.Json;
using Brinelle.DevTools.Runners;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Settings.Ui;

namespace Brinelle.Game.Tests.DevTools;

/// <summary>What the runners do and log. Their pictures are checked in the real window.</summary>
public sealed class RunnerTests : IDisposable
{
    private readonly GameHarness _game = new() { FrameSeconds = 0.1f };
    private readonly ScratchFolder _scratch = new();

    /// <summary>
    /// Two levels that nothing here creates, so a runner has to make the whole path before it can
    /// write.
    /// </summary>
    private string Folder => Path.Combine(_scratch.Path, "not", "there");

    /// <summary>
    /// Sorted by ordinal value, because the file system promises no order and the expected lists
    /// are compared item by item. Reading it throws if the run never created Folder.
    /// </summary>
    private string[] Files =>
        [.. Directory.GetFiles(Folder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        _game.Dispose();
        _scratch.Dispose();
    }

    [Fact]
    public void The_fix_shots_pass_the_title_and_only_the_first_switch_counts()
    {
        _game.Load();

        // All three switches are on, yet only hud_revive_all comes out. The first switch is thus
        // the first in the runner's own order, not the first one assigned here.
        var runner = Run<UiFixShotRunner>(shots =>
            (shots.outDir, shots.onlyInbox, shots.onlyDirt, shots.onlyReviveAll) = (Folder, true, true, true));

        Assert.True(LaunchAnimator.TitleDismissed);
        Assert.Equal("hud_revive_all ", runner.log);
        Assert.Equal(["hud_revive_all.png"], Files);
    }

    [Fact]
    public void Fish_that_were_shown_dead_get_their_health_back_even_when_the_run_is_cut_short()
    {
        var fish = _game.Start().GiveFish(setUp: record => record.Health = 70).FishData;
        // Added by hand, because Run would return only after the runner is done, too late to
        // interrupt it.
        var runner = new SceneObject().Add<UiFixShotRunner>(shots => (shots.outDir, shots.onlyFishDead) = (Folder, true));
        _game.RunUntil(() => runner.log.Contains("fish_dead_list"));
        Assert.Equal(0, fish.Health);

        // Destroying the owner in the middle of the run must still restore the health and set
        // done. The check below allows a difference of one point for the frames played since the
        // fish was given.
        runner.Owner.DestroyNow();

        Assert.True(runner.done);
        Assert.Equal(70, fish.Health, tolerance: 1);
    }

    [Fact]
    public void The_tank_pictures_find_every_control_visit_and_leave_the_storage_as_it_was()
    {
        _game.GoOnline(withSamples: true).Start();
        // A copy of the list, since the run adds to the storage itself and a reference to it would
        // be compared with itself.
        var stored = StorageSystem.Instance.storage.ToList();

        var runner = Run<UiFixShotRunner>(shots => (shots.outDir, shots.onlyManage, shots.language) =
            (Folder, true, "German"), 600);

        Assert.Empty(runner.Problems);
        Assert.Contains("German_manage_visit_card.png", Files);
        Assert.Contains("German_manage_storage_none.png", Files);
        // The storage holds three more entries after the run. What stays as it was is the earlier
        // part, compared in order on the next line.
        Assert.Equal(stored.Count + 3, StorageSystem.Instance.storage.Count);
        Assert.Equal(stored, StorageSystem.Instance.storage.Take(stored.Count));
        Assert.NotNull(_game.Game.selectedAquarium);
    }

    [Fact]
    public void The_sweep_skips_what_it_cannot_find_and_returns_to_its_first_language()
    {
        _game.Start();

        var runner = Run<UitkSweepRunner>(sweep =>
        {
            sweep.outDir = Folder;
            sweep.panels = ["Nothing", "CreditsPanelUITK"];
            sweep.languages = ["german", "German"];
            sweep.languagePanels = ["Nothing", "QuestPanelUITK"];
        });

        // In the log a blank follows each picture taken and a line break each problem. Language
        // names are matched with their case, so german is rejected while German is played. The
        // unknown panel is logged in the first pass but skipped silently in the language pass.
        // That leaves four pictures: HUD and CreditsPanel, then HUD and QuestPanel in German.
        Assert.Equal(
            "uitk_HUD MISSING Nothing\nuitk_CreditsPanel BAD LANG german\nuitk_German_HUD uitk_German_QuestPanel ", runner.log);
        Assert.Equal(4, Files.Length);
        Assert.Equal(Localization.Language.English, Localization.Instance.language);
    }

    [Fact]
    public void A_dialog_that_the_sweep_opened_does_not_cover_the_pictures_after_it()
    {
        _game.Start();
        var welcome = UITKPanels.Get<WelcomeBackPanelUITK>()!;
        var seenOpen = false;

        var runner = new SceneObject().Add<UitkSweepRunner>(sweep =>
            (sweep.outDir, sweep.panels) = (Folder, ["WelcomeBackPanelUITK", "QuestPanelUITK"]));
        // The latch stands left of the && so that it is updated on each poll. The wait ends only
        // when the dialog has been seen open and the run is over; without it, a dialog that never
        // opened would pass too.
        _game.RunUntil(() => (seenOpen |= welcome.IsOpen) && runner.done, 60);

        Assert.False(welcome.IsOpen);
        Assert.Empty(runner.Problems);
    }

    [Fact]
    public void A_nested_panel_is_dumped_into_a_folder_that_did_not_exist()
    {
        _game.Start();
        var credits = UITKPanels.Get<CreditsPanelUITK>()!.Owner;
        // Puts the panel one level deeper, so that its path contains a slash. The slash becomes an
        // underscore in the file name, and the unknown object Nothing yields no file.
        credits.SetParent(new SceneObject("Menus", UITKPanels.ResolveRoot()));

        Run<ParityDumpRunner>(dump => (dump.outDir, dump.uitkObjects) = (Folder, ["Nothing", "Menus/CreditsPanel"]));

        Assert.Equal(["uitk_Menus_CreditsPanel.json"], Files);
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, Files[0])));
        var close = json.RootElement.EnumerateArray().Single(row => $"{row.GetProperty("path")}".EndsWith("/credits-close"));
        Assert.True(close.GetProperty("rect")[2].GetSingle() > 0);
        Assert.False(credits.IsActiveSelf);
    }

    [Fact]
    public void A_dump_has_one_line_for_each_element()
    {
        _game.Launch();
        var panel = new UiPanel();
        var label = panel.Root.Add(new Label { Name = "say", Text = "a \"b\"\r\n\\" });
        (label.Style.Width, label.Style.Height, label.Style.Opacity) = (12, 30, 1 / 3f);
        (label.Style.FontSize, label.Style.Color) = (12.5f, new Color(1, 0.2f, 0));
        panel.Settle();

        // Two elements give five pieces: the opening bracket, one line for each element, the
        // closing bracket, and an empty string after the last line break. Only the first element's
        // line ends in a comma.
        var lines = LayoutDump.Of(panel.Root).Split('\n');

        Assert.Equal(["[", "]", ""], [lines[0], .. lines[3..]]);
        Assert.Matches("""^\{"path":"Element",.*"sprite":null,.*"opacity":1\},$""", lines[1]);
        Assert.StartsWith("""{"path":"Element/say",""", lines[2]);
        // Opacity 1/3 is cut to two decimals, and the green of 0.2 becomes 0.2 × 255 = 51, which
        // is 33 in hex. In the text the carriage return is dropped, while the quotes, the line
        // break and the backslash are escaped.
        Assert.EndsWith(
            """
            "display":"Flex","opacity":0.33,"text":"a \"b\"\n\\","fontSize":12.5,"color":"#FF3300FF"}
            """,
            lines[2]);
    }

    [Theory]
    [InlineData(" activate:A:B/Probe ", "", 0)]
    [InlineData("click:A:B/Probe", "", 1)]
    [InlineData("call:A:B/Probe:Probe.Poke", "", 1)]
    [InlineData("click:Probe", "MISSING Probe\n", 0)]
    [InlineData("click:A:B", "NO BUTTON A:B\n", 0)]
    [InlineData("call:A:B:Probe.Poke", "NO COMPONENT Probe.Poke on A:B\n", 0)]
    [InlineData("call:A:B/Probe:Probe.Prod", "NO METHOD Probe.Prod\n", 0)]
    [InlineData("call:A:B/Probe:Probe.Break", "ERR call:A:B/Probe:Probe.Break: Broken\n", 0)]
    [InlineData("wait:soon", "", 0)]
    [InlineData("dance", "", 0)]
    public void A_written_step_is_played_or_logged_and_the_run_goes_on(string step, string logged, int pokes)
    {
        _game.Launch();
        // The parent's name holds a colon, so a step cannot simply be split at each one: in
        // call:A:B/Probe:Probe.Poke the path is A:B/Probe and the method follows the last colon. A
        // path also has to start at the root, which is why click:Probe finds nothing.
        var probe = new SceneObject("Probe", new SceneObject("A:B")).Add<Probe>();
        probe.Owner.Add<CanvasButton>().Clicked += probe.Poke;
        // With the root off, only the activate step ends with an active probe. Clicks and calls
        // reach it all the same.
        probe.Owner.Root.SetActive(false);

        // The picture step after the tested one proves that the run goes on after a failure. Its
        // name a/b is logged as written but saved with an underscore.
        var runner = Run<LegacyDataShotRunner>(shots => (shots.outDir, shots.steps) = (Folder, [step, "shoot:a/b"]));

        Assert.Equal((logged + "a/b ", pokes, step.Contains("activate")), (runner.log, probe.Pokes, probe.Owner.IsActive));
        Assert.Equal(["legacy_a_b.png"], Files);
    }

    [Fact]
    public void Parity_lists_of_unequal_length_give_the_pairs_that_there_are()
    {
        _game.Launch();

        // Paths and objects are paired by index: UI/Shop goes with Shop and gives two pictures,
        // both named after the object. UI/Market at index 1 has no partner, so it is logged and
        // not shot.
        var runner = Run<ParityShotRunner>(shots =>
            (shots.outDir, shots.legacyPaths, shots.uitkObjects) = (Folder, ["UI/Shop", "UI/Market"], ["Shop"]));

        Assert.Equal("Shop NO PAIR UI/Market\n", runner.log);
        Assert.Equal(["legacy_Shop.png", "uitk_Shop.png"], Files);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_trip_harness_shows_every_panel_and_puts_each_away_for_the_next(bool olderUi)
    {
        (olderUi ? _game.WithOlderUi() : _game).Start();
        var harness = new SceneObject().Add<FishingParityHarness>();
        // Showing a panel before a session exists is refused through the error field and not by an
        // exception.
        Play(harness.Show(FishingParityHarness.Panel.Banner));
        Assert.Equal("no live fishing session — call EnterSoloSession first", harness.error);

        Play(harness.EnterSoloSession());
        Assert.True(harness.ready);
        // Nothing is closed between two turns of the loop, so Show itself has to put away the
        // panel before.
        foreach (var panel in Enum.GetValues<FishingParityHarness.Panel>())
        {
            Play(harness.Show(panel));
            // The refusal above left error set, so null here also shows that it has been cleared
            // since.
            Assert.Null(harness.error);
            var showsCard = FishingRewardUITK.IsShowing || World.Find<CanvasCatchCard>() is not null;
            // The catch card belongs to one of two classes depending on the UI in use, so either
            // counts. It may show only for panels whose enum name starts with Reward; on any other
            // it would be left over from an earlier turn.
            Assert.Equal($"{panel}".StartsWith("Reward"), showsCard);
            Assert.False(FishingManager.Instance.Enabled);
        }

        harness.ExitSession();
        _game.RunUntil(() => !SceneController.Instance.isFishing);

        // Plays one of the harness's coroutines to its end, so that error and ready can be read
        // right after it.
        void Play(IEnumerator steps)
        {
            var routine = harness.StartRoutine(steps);
            _game.RunUntil(() => routine.IsDone);
        }
    }

    /// <summary>
    /// Returns only when the runner has set done, so the log and files are complete. The within
    /// argument limits the wait and is raised for long runs.
    /// </summary>
    private T Run<T>(Action<T> setUp, float within = 60) where T : ScriptedRunner, new()
    {
        var runner = new SceneObject().Add(setUp);
        _game.RunUntil(() => runner.done, within);
        return runner;
    }

    /// <summary>
    /// The target of the written steps. A click and a call both end in Poke, so one counter serves
    /// for both, and Break supplies the message that must turn up in the log.
    /// </summary>
    private sealed class Probe : Component
    {
        public int Pokes { get; private set; }

        public void Poke() => Pokes++;

        public void Break() => throw new InvalidOperationException("Broken");
    }
}
