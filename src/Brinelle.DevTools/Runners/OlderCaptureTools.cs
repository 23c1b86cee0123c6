namespace Brinelle.DevTools.Runners;

/// <summary>Sets up the runners that photograph the older canvas interface.</summary>
public static class OlderCaptureTools
{
    public static readonly string[] HudButtons =
        ["Shop", "Market", "Decorate", "Tanks", "Fishlist", "Fishdex", "Quests", "Social"];

    public static readonly (string Path, string Counterpart)[] Screens =
    [
        ("UI/PanelManager/Shop", "ShopPanel"),
        ("UI/PanelManager/Market", "MarketPanel"),
        ("UI/PanelManager/Decorations", "DecorationsPanel"),
        ("UI/PanelManager/Tanks", "AquariumListPanel"),
        ("UI/PanelManager/FishList", "FishListPanel"),
        ("UI/PanelManager/FishDex", "FishDexPanel"),
        ("UI/PanelManager/Quests", "QuestPanel"),
        ("UI/PanelManager/Social", "SocialPanel"),
        ("UI/PanelManager/FishingPanel", "FishingPanel"),
        ("UI/PanelManager/Credits", "CreditsPanel"),
    ];

    public static Dictionary<string, string> OlderUi => new() { [World.VariantOption] = OlderInterface.Variant };

    public static Dictionary<string, string> BothInterfaces => new(OlderUi) { [World.SparedRootOption] = UITKPanels.RootName };

    /// <summary>The HUD, and then what each of its buttons opens.</summary>
    private static IEnumerable<string> Tour => HudButtons
        .SelectMany(button => new[] { $"click:UI/Hud/Container/Buttons/{button}", $"shoot:{button}", "close" })
        .Prepend("shoot:Hud");

    public static IEnumerator Steps()
    {
        yield return Rehearsal.Open();
        yield return CaptureTools.Drive<LegacyDataShotRunner>(runner =>
        {
            runner.outDir = CaptureTools.Folder("legacy_data");
            runner.settleSeconds = CaptureTools.SettleSeconds(runner.settleSeconds);
            runner.steps = [.. Tool.List("steps", Tour)];
        });
    }

    public static IEnumerator Pairs()
    {
        yield return Rehearsal.Open();
        var chosen = Array.FindAll(Screens, pair => Tool.Only is [] || Tool.Only.Contains(pair.Counterpart));
        yield return CaptureTools.Drive<ParityShotRunner>(runner =>
        {
            runner.outDir = CaptureTools.Folder("parity");
            runner.legacyPaths = [.. chosen.Select(pair => pair.Path)];
            runner.uitkObjects = [.. chosen.Select(pair => pair.Counterpart)];
        });
    }
}
