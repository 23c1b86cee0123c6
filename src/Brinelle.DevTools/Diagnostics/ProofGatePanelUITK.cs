/*
 * Fills a panel with samples and live readings, so that each gate can be judged on the device,
 * partly by eye and partly from the log. Showing the panel binds its controls, sets the samples,
 * adds the two demos, and then writes the state text and a log summary. The state text is built
 * afresh from the current language, platform and display values whenever the language or platform
 * changes, and after the cycle button has moved the language on.
 */
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>Checks the interface kit on a device, gate by gate: sprites, fonts, a glow, the pointer, the profile.</summary>
public sealed partial class ProofGatePanelUITK : UitkPanel
{
    private const string DemoKey = "settings.language";
    private const string Scripts = "简体中文 繁體中文 日本語 한국어 ไทย — ";
    /// <summary>
    /// A zero-based index, so the lock falls on the fourth slot, whose amount is 0.
    /// </summary>
    private const int LockedSlot = 3;

    private static readonly int[] SlotAmounts = [1, 0, 3, 0];

    [Authored] private string _spriteTagSample = "Price: 25 <sprite name=\"shell\"> / 10 <sprite index=0>";
    [Authored] private Picture? _glowSprite;
    [Authored] private UiLayout? _slotTemplate;
    [Authored] private Picture? _slotIconSample;

    /// <summary>
    /// Null while there is no localization instance; the texts then show "n/a" and cycling stops
    /// early.
    /// </summary>
    private static Localization.Language? Language => Localization.Instance.OrNull()?.language;

    private static string LanguageName => Language?.ToString() ?? "n/a";

    protected override void OnShown()
    {
        BindButton("close-button", () => Owner.SetActive(false));
        BindButton("cycle-language", CycleLanguage);
        Find("btn-disabled").Enabled = false;
        Find<Label>("pg1-sprite").Text = _spriteTagSample;
        Find("pg4-glow").Style.BackgroundImage = _glowSprite;
        // A press that reaches this element is over the interface, hence true; the frame poll
        // covers the opposite case.
        Find("pg5-pickable").On<PointerDownEvent>(_ => RunClickGate(expectOverUI: true));
        AddLocalizedDemo();
        AddSlotDemo();
        RefreshState();
        UitkJuice.PopOpenWindow(Root);
        LogSummary();
    }

    protected override void OnLanguageSwitched() => RefreshState();

    protected override void OnPlatformChanged() => RefreshState();

    /// <summary>Settings written in place have no file to be named after.</summary>
    private static string NameOf(PanelSettings? settings) => settings switch
    {
        null => "none",
        { AssetName.Length: > 0 } => settings.AssetName,
        _ => settings == BrUIConfig.Instance?.mobilePanelSettings ? "mobile" : "desktop",
    };

    private void AddLocalizedDemo()
    {
        // The host is itself a label and becomes the caption, so the sample goes into its parent.
        // Without a host or a parent the demo is left out.
        if (Root.TryFind<Label>("localized-demo-host") is not { Parent: { } parent } host)
            return;

        parent.Add(new LocalizedLabel { Name = "localized-demo", key = DemoKey }).AddClass("proof__sample");
        host.Text = $"LocalizedLabel below resolves key \"{DemoKey}\":";
    }

    private void AddSlotDemo()
    {
        if (Root.TryFind("slot-host") is not { } host || _slotTemplate is null)
            return;

        foreach (var (index, amount) in SlotAmounts.Index())
        {
            var slot = host.Add(new BrSlotElement(_slotTemplate) { Index = index, Owner = this });
            // Amounts 1, 0, 3, 0 put the icon in slots 0 and 2 only; with no icon set, no slot
            // receives an item.
            if (amount > 0 && _slotIconSample is not null)
                slot.SetItem(_slotIconSample, amount, showCount: true);

            slot.SetLocked(index == LockedSlot);
            slot.Clicked += (clicked, button) => Log.Info($"[PG] slot {clicked} clicked (button {(int)button})");
        }
    }

    private void RefreshState()
    {
        var safe = Display.SafeArea;
        var languageClass = Language is { } language ? UitkPanelUtil.LanguageClassFor(language) : "n/a";
        Find<Label>("pg2-cjk").Text = Scripts + LanguageName;
        Find<Label>("pg7-state").Text = $"""
            platform: {PlatformProfile.Current} ({PlatformProfile.RootClass})
            language: {LanguageName} ({languageClass})
            screen: {Display.Width}x{Display.Height}
            safeArea: x{safe.X:0} y{safe.Y:0} w{safe.Width:0} h{safe.Height:0}
            panelSettings: {NameOf(Document?.PanelSettings)}
            """;
    }

    private void CycleLanguage()
    {
        if (Language is not { } current)
        {
            Log.Info("[PG] No Localization instance.");
            return;
        }

        var languages = Enum.GetValues<Localization.Language>();
        // The remainder wraps the last language round to the first: with four, index 3 gives 4 % 4
        // = 0. A value missing from the list gives -1, which also leads to index 0.
        Localization.Instance.SwitchLanguage(languages[(Array.IndexOf(languages, current) + 1) % languages.Length]);
        UitkPanelUtil.RestampAll();
        RefreshState();
    }

    /// <summary>
    /// Only the stylesheet and platform lines are read from the running panel; the gate lines tell
    /// the tester what to do or look for.
    /// </summary>
    private void LogSummary() => Log.Info($"""
        [UITK Proof Gates] harness up.
          shared stylesheet attached : {Root.StyleSheets.Contains(_sharedStyleSheet ?? ContentFiles.Load<StyleSheet>(ThemePath))}
          platform                   : {PlatformProfile.Current}
          PG-1 sprite tags           : visual check the label above renders icons, not literal tags
          PG-2 language fonts        : cycle language, check CJK/Thai glyphs are not boxes
          PG-4 glow sprite           : visual check for rotation/packing artifacts
          PG-5 click gate            : click the blue box (expect overUI=true), then open water (expect false)
          PG-7 platform toggle       : Aquarium/UI/Simulate Mobile while running
        """);
}
