using System.Text.RegularExpressions;
using Brinelle.DevTools.Diagnostics;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Runners;

/// <summary>
/// Opens every window in each language and lists the texts that do not fit, each with its language, the window it was
/// seen in, its element and, where one can be told, its key.
/// </summary>
public sealed class TextFitRunner : ScriptedRunner
{
    private const int SettleFrames = 3;
    private const string HudButtons = "UI/Hud/Container/Buttons/";

    /// <summary>Type names of the windows, with or without their namespace.</summary>
    public List<string> panels = [];

    /// <summary>The older HUD's buttons whose screens are checked in place of the windows, by name.</summary>
    public List<string> olderButtons = [];

    /// <summary>A fishing trip whose panels are checked in place of the windows.</summary>
    public FishingParityHarness? trip;

    /// <summary>Scene paths of older screens that no button opens.</summary>
    public List<string> olderScreens = [];

    public List<Localization.Language> languages = [];
    public float settleSeconds = 0.5f;

    public Action<string>? looked;

    /// <summary>One line for each text that does not fit, as "code window path (key): fault".</summary>
    public List<string> misfits { get; } = [];

    /// <summary>How many texts did not fit, in each language.</summary>
    public Dictionary<Localization.Language, int> counts { get; } = [];

    protected override IEnumerator Run()
    {
        var localization = Localization.Instance;
        var starting = localization.language;
        yield return null;
        foreach (var language in languages)
        {
            localization.SwitchLanguage(language);
            var keys = new KeyFinder(localization.localization);
            HashSet<string> seen = [];
            counts[language] = 0;
            if (trip is not null)
            {
                foreach (var panel in Enum.GetValues<FishingParityHarness.Panel>())
                {
                    yield return trip.Show(panel);
                    if (trip.error is { } error)
                        Problem($"{panel}: {error}");
                    else
                        Look($"Trip{panel}");
                }

                continue;
            }

            yield return CloseAllAndSettle();
            foreach (var (name, open, close, root) in Views())
            {
                var opened = false;
                Guard(name, () => opened = open());
                if (!opened)
                {
                    Problem($"MISSING {name}");
                    continue;
                }

                yield return Settle();
                Look(name);
                for (var tab = 0; root() is { } window && Tabs(window) is var tabs && tab < tabs.Count; tab++)
                {
                    var label = RichText.Plain(tabs[tab].FindAll<TextElement>()
                        .FirstOrDefault(text => text.Text.Length > 0)?.Text ?? $"{tab}");
                    var before = tabs.ConvertAll(IsChosen);
                    tabs[tab].Send(new ClickEvent());
                    yield return Settle();
                    Look($"{name}/{label.Replace(' ', '_')}");

                    // A filter stays on until it is pressed again, where a tab would have put another out.
                    if (!before[tab] && IsChosen(tabs[tab]) && tabs.Select(IsChosen)
                        .SequenceEqual(before.Select((chosen, at) => chosen || at == tab)))
                    {
                        tabs[tab].Send(new ClickEvent());
                        yield return Settle();
                    }
                }

                Guard(name, close);
                yield return CloseAllAndSettle();
            }

            void Look(string view)
            {
                looked?.Invoke($"{localization.languageCode}_{view.Replace('/', '_')}");
                var found = olderButtons.Count + olderScreens.Count > 0 ? TextFit.OnCanvas() : TextFit.OnScreen();
                foreach (var misfit in found.Where(misfit => seen.Add(misfit.ToString())))
                {
                    var line = $"{localization.languageCode} {view} {misfit.Path} ({keys.Of(misfit.Text)}): "
                        + $"{misfit.Fault} \"{misfit.Text}\"";
                    misfits.Add(line);
                    counts[language]++;
                    Problem(line);
                }
            }
        }

        localization.SwitchLanguage(starting);
    }

    private static bool IsChosen(Element tab) => tab.Classes.Any(name => name is "is-selected" or "is-active" or "is-on");

    /// <summary>The tabs of a window that can be chosen now.</summary>
    private static List<Button> Tabs(Element window) =>
        [.. window.FindAll<Button>().Where(button => button.IsDisplayed && button.IsEnabledInTree
            && (button.Classes.Contains("br-tab") || button.Classes.Contains("card-tab")))];

    /// <summary>The tank with its HUD, each window, and the states of them that only play brings about.</summary>
    private IEnumerable<(string Name, Func<bool> Open, Action Close, Func<Element?> Root)> Views()
    {
        if (olderButtons.Count + olderScreens.Count > 0)
        {
            yield return ("Hud", () => true, () => { }, () => null);
            foreach (var button in olderButtons)
            {
                yield return (button, () => ByName.ObjectAt(HudButtons + button)?.Get<CanvasButton>() is { } press
                    && Do(press.Clicked.Raise),
                    () => { }, () => null);
            }

            foreach (var path in olderScreens)
            {
                var screen = ByName.ObjectAt(path);
                yield return (path.Split('/')[^1], () => Do(() => ByName.Activate(screen)) && screen is not null,
                    () => screen?.SetActive(false), () => null);
            }

            yield break;
        }

        var hud = HUDManager.Instance.OrNull();
        yield return ("HUD", () =>
        {
            hud?.SetButtonVisible(HudButton.ReviveAll, true);
            return true;
        }, () => hud?.SetButtonVisible(HudButton.ReviveAll, false), () => null);

        foreach (var panel in panels)
        {
            yield return (panel.Replace(UITKPanels.RootName, ""), () => UitkSweepRunner.OpenByName(panel), () => { },
                () => UITKPanels.OpenPanels().FirstOrDefault(open => open.GetType().Name == panel)?.Get<UiDocument>()?.Root);
        }

        yield return ("FishCard", () =>
        {
            var fish = GameController.Instance.selectedAquarium?.instantiatedFish.FirstOrDefault(fish =>
                fish.FishData is not null);
            if (fish is null || UITKPanels.Get<FishInfoPanelUITK>() is not { } card)
                return false;

            card.Show(fish);
            return true;
        }, () => UITKPanels.Get<FishInfoPanelUITK>()?.Hide(), () => UITKPanels.Get<FishInfoPanelUITK>()?.Get<UiDocument>()?.Root);

        var dialogs = PanelManager.Instance;
        yield return ("Question", () => Do(() => dialogs.ShowConfirmDialog(
            Localization.Text("ui_confirmdeleteprogress_title"),
            Localization.Text("ui_confirmdeleteprogress_content"), _ => { })),
            () => dialogs.popupWindowUITK?.Dismiss(), () => null);
        yield return ("Input", () => Do(() => dialogs.ShowInputDialog(
            Localization.Text("ui_deletedecorationinput_title"), Localization.Text("ui_deletedecorationinput_content"),
            _ => { }, true)),
            () => dialogs.popupWindowUITK?.Dismiss(), () => null);
        yield return ("Price", () =>
            Do(() => dialogs.ShowPriceInputDialog(Localization.Text("ui_publishfish_title"), PriceAdvice(), 100, 900, _ => { })),
            () => dialogs.pricePopupWindowUITK?.Cancel(), () => null);
        yield return ("WelcomeBack", () => UITKPanels.Get<WelcomeBackPanelUITK>() is { } welcome && Do(() =>
        {
            welcome.ShowGiftLine(250);
            welcome.Open();
        }), () => UITKPanels.Get<WelcomeBackPanelUITK>()?.Hide(), () => null);
    }

    /// <summary>What the market tells a seller about prices, with the longest name of a rarity.</summary>
    private static string PriceAdvice()
    {
        var rarity = Localization.Text("ui_fishrarity_uncommon");
        return string.Join('\n', Localization.Text("ui_publishfish_content_min", rarity, "100"),
            Localization.Text("ui_publishfish_content_max", rarity, "900"),
            Localization.Text("ui_publishfish_content_unique_and_special"));
    }

    private static bool Do(Action action)
    {
        action();
        return true;
    }

    private IEnumerator CloseAllAndSettle()
    {
        CloseAll();
        if (PanelManager.Instance.OrNull()?.popupWindow is { Owner.IsActive: true } older)
            older.Dismiss();
        yield return Settle();
    }

    private IEnumerator Settle() => Pause(SettleFrames, settleSeconds);

    /// <summary>Tells from a shown text which key it came from, also with its placeholders filled in.</summary>
    private sealed class KeyFinder(Dictionary<string, string>? table)
    {
        private readonly List<(string Key, Regex Pattern, int Letters)> _patterns =
            [.. (table ?? []).Where(entry => entry.Value.Length > 0)
            .Select(entry => (entry.Key, Pattern(entry.Value), Regex.Replace(entry.Value, @"%\d|<[^>]*>", "").Length))
            .OrderByDescending(entry => entry.Item3)];

        /// <summary>A key whose own words make up too little of the text is more likely chance.</summary>
        public string Of(string shown) =>
            _patterns.FirstOrDefault(entry => 2 * entry.Letters >= shown.Length && entry.Pattern.IsMatch(shown)).Key ?? "no key";

        private static Regex Pattern(string text)
        {
            var plain = RichText.Plain(text.Replace("\\n", "\n"));
            var parts = Regex.Split(plain, @"%\d").Select(Regex.Escape);
            return new Regex($"^{string.Join("(.*?)", parts)}$", RegexOptions.Singleline);
        }
    }
}
