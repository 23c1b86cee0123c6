/*
 * Runs the capture jobs of the command line against a game that Rehearsal.Open has brought up.
 * Most jobs hand a set-up callback to Drive, which places a runner on a new scene object, waits
 * for its done flag and logs its problems as errors. Trip instead steps a harness panel by panel
 * and throws on its first error. Options are read through Tool, with the runner's own defaults or
 * the full set of windows where an option is missing. Windows needs the panel root, so it is read
 * only after the game is open.
 */
using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Goals;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.StreamChat.Ui;

namespace Brinelle.DevTools.Runners;

/// <summary>Sets the runners up from the command line, and turns a step that failed into a tool that failed.</summary>
public static class CaptureTools
{
    /// <summary>
    /// Maps the names accepted by the "only" option to the flag that narrows the runner down.
    /// "Full" sets no flag. A new scenario needs an entry here, or FixShots rejects its name.
    /// </summary>
    private static readonly Dictionary<string, Action<UiFixShotRunner>> FixScenarios = new()
    {
        ["Full"] = _ => { },
        ["ReviveAll"] = runner => runner.onlyReviveAll = true,
        ["Dirt"] = runner => runner.onlyDirt = true,
        ["Inbox"] = runner => runner.onlyInbox = true,
        ["FishDead"] = runner => runner.onlyFishDead = true,
        ["ToolFade"] = runner => runner.onlyToolFade = true,
        ["Qty"] = runner => runner.onlyQty = true,
        ["ShopGlow"] = runner => runner.onlyShopGlow = true,
        ["Quest"] = runner => runner.onlyQuest = true,
        ["QuestClaim"] = runner => runner.onlyQuestClaim = true,
        ["Manage"] = runner => runner.onlyManage = true,
        ["Placing"] = runner => runner.onlyPlacing = true,
        ["Overlaps"] = runner => runner.onlyOverlaps = true,
        ["Trip"] = runner => runner.onlyTrip = true,
        ["MarketLock"] = runner => runner.onlyMarketLock = true,
        ["Missions"] = runner => runner.onlyMissions = true,
        ["Discovery"] = runner => runner.onlyDiscovery = true,
        ["Partner"] = runner => runner.onlyPartner = true,
    };

    /// <summary>
    /// Every window that opens by itself. The fish card is among the fix shots, the breeding strip comes with the fish list,
    /// and the stream chat window never shows on a phone.
    /// </summary>
    public static List<Component> Windows =>
    [
        .. UITKPanels.ResolveRoot()!.Children.SelectMany(child => child.Components)
            .Where(UITKPanels.IsPanel)
            .Where(panel => panel is not (FishInfoPanelUITK or BreedingPanelUITK or TwitchPanelUITK)),
    ];

    /// <summary>
    /// Gives each named scenario a new runner, one after the other in the same running game, so
    /// changes that one leaves in the game are there for the next.
    /// </summary>
    public static IEnumerator FixShots()
    {
        var scenarios = Tool.List("only", "Full");
        // Checked before the game is opened, so a mistyped name fails at once and not after the
        // scenarios ahead of it.
        if (scenarios.Except(FixScenarios.Keys).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"There is no scenario '{unknown}'. Try {string.Join(", ", FixScenarios.Keys)}.");

        yield return Rehearsal.Open();
        foreach (var scenario in scenarios)
        {
            yield return Drive<UiFixShotRunner>(runner =>
            {
                runner.outDir = Folder("uifix");
                // The runner's own value goes in as the fallback, so without the option it stays
                // as it was.
                runner.settleSeconds = SettleSeconds(runner.settleSeconds);
                runner.language = Tool.Option("language");
                FixScenarios[scenario](runner);
            });
        }
    }

    /// <summary>
    /// Takes panels by their type names; Dump takes them by the names of their scene objects, so a
    /// value for "only" does not carry over from one to the other.
    /// </summary>
    public static IEnumerator Sweep()
    {
        yield return Rehearsal.Open();
        GiveTheEventWindowAnEvent();
        yield return Drive<UitkSweepRunner>(runner =>
        {
            runner.outDir = Folder("uitk");
            runner.settleSeconds = SettleSeconds(runner.settleSeconds);
            runner.panels = [.. Tool.List("only", Windows.Select(panel => panel.GetType().Name))];
            runner.languages = [.. Tool.List("languages")];
            // Falls back on the panels chosen two lines up, so those must be set first.
            runner.languagePanels = [.. Tool.List("language-panels", runner.panels)];
        });
    }

    public static IEnumerator Dump()
    {
        yield return Rehearsal.Open();
        GiveTheEventWindowAnEvent();
        yield return Drive<ParityDumpRunner>(runner =>
        {
            runner.outDir = Folder("layouts");
            runner.uitkObjects = [.. Tool.List("only", Windows.Select(panel => panel.Owner.Name))];
        });
    }

    /// <summary>Each text that does not fit is logged as an error, and fails the tool.</summary>
    public static IEnumerator Fit()
    {
        yield return Rehearsal.Open();
        GiveTheEventWindowAnEvent();
        // The names are parsed during set-up, and Enum.Parse throws on one that is not a member of
        // the enum.
        var languages = Tool.List("languages", Enum.GetNames<Localization.Language>());
        yield return Drive<TextFitRunner>(runner =>
        {
            runner.settleSeconds = SettleSeconds(runner.settleSeconds);
            runner.panels = [.. Tool.List("only", Windows.Select(panel => panel.GetType().Name))];
            runner.languages = [.. languages.Select(Enum.Parse<Localization.Language>)];
        });
    }

    public static IEnumerator Trip()
    {
        yield return Rehearsal.Open();
        // Marks the fishing tutorial as completed before the session is entered.
        SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);
        var language = Tool.Option("language");
        if (language != "")
            Localization.Instance.SwitchLanguage(Enum.Parse<Localization.Language>(language));

        // Placed directly and not through Drive, because this method itself decides when each
        // panel is shown and captured.
        var harness = Place<FishingParityHarness>(placed => placed.settleSeconds = SettleSeconds(placed.settleSeconds));
        yield return harness.EnterSoloSession();
        foreach (var name in Tool.List("only", Enum.GetNames<FishingParityHarness.Panel>()))
        {
            // An error left by EnterSoloSession skips the first panel and is thrown below; one
            // raised by Show is thrown before its picture is written.
            if (harness.error is null)
                yield return harness.Show(Enum.Parse<FishingParityHarness.Panel>(name));
            if (harness.error is not null)
                throw new InvalidOperationException(harness.error);

            // Without a language the file is trip_NAME, otherwise LANGUAGE_trip_NAME, so runs in
            // several languages can share the folder.
            yield return Captures.Screen(Folder("trip"), (language == "" ? "trip_" : language + "_trip_") + name);
        }

        harness.ExitSession();
    }

    internal static string Folder(string name) => Tool.OutputFolder("artifacts/captures/" + name);

    /// <summary><c>--set settle=SECONDS</c> hurries a run along, or gives a slow machine more time.</summary>
    internal static float SettleSeconds(float otherwise) =>
        float.TryParse(Tool.Option("settle"), CultureInfo.InvariantCulture, out var seconds) ? seconds : otherwise;

    /// <summary>
    /// Polls done, so a runner that does not set it keeps this step waiting. Problems are read only
    /// after that, when the runner has gathered them.
    /// </summary>
    internal static IEnumerator Drive<T>(Action<T> setUp) where T : ScriptedRunner, new()
    {
        var runner = Place(setUp);
        yield return Wait.Until(() => runner.done);
        Log.Info($"[{typeof(T).Name}] {runner.log}");
        foreach (var problem in runner.Problems)
            Log.Error(problem);
    }

    private static T Place<T>(Action<T> setUp) where T : Component, new() => new SceneObject(typeof(T).Name).Add(setUp);

    /// <summary>For most of the year none is running.</summary>
    public static void GiveTheEventWindowAnEvent()
    {
        // Leaves a running event alone, and does nothing when there is no manager. It has to
        // follow Rehearsal.Open and come before the panels are visited.
        if (SpecialEventProgressManager.Instance is { currentEvent: null } progress)
            progress.InitializeEvent(UiFixShotRunner.PickEvent());
    }
}
