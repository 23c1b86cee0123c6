/*
 * Prepares two kinds of capture of the older interface. Steps plays a list of written steps
 * through LegacyDataShotRunner, and Pairs hands matching older and newer screens to
 * ParityShotRunner. Both first wait for Rehearsal to open a filled game, then set up their runner
 * through CaptureTools.Drive.
 */
using Brinelle.Game.OlderUi;

namespace Brinelle.DevTools.Runners;

/// <summary>Sets up the runners that photograph the older canvas interface.</summary>
public static class OlderCaptureTools
{
    /// <summary>
    /// Each name is both the last part of a button's scene path and the name of its picture in the
    /// tour, so it must match the scene object.
    /// </summary>
    public static readonly string[] HudButtons =
        ["Shop", "Market", "Decorate", "Tanks", "Fishlist", "Fishdex", "Quests", "Social"];

    /// <summary>Each older screen, its newer counterpart, and the HUD button that fills it as it opens (or none).</summary>
    public static readonly (string Path, string Counterpart, string? Button)[] Screens =
    [
        ("UI/PanelManager/Shop", "ShopPanel", "Shop"),
        ("UI/PanelManager/Market", "MarketPanel", null),
        ("UI/PanelManager/Decorations", "DecorationsPanel", null),
        ("UI/PanelManager/Tanks", "AquariumListPanel", null),
        ("UI/PanelManager/FishList", "FishListPanel", "Fishlist"),
        ("UI/PanelManager/FishDex", "FishDexPanel", "Fishdex"),
        ("UI/PanelManager/Quests", "QuestPanel", null),
        ("UI/PanelManager/Social", "SocialPanel", null),
        ("UI/PanelManager/FishingPanel", "FishingPanel", null),
        ("UI/PanelManager/Credits", "CreditsPanel", null),
    ];

    private static string HudButtonPath(string button) => $"UI/Hud/Container/Buttons/{button}";

    public static Dictionary<string, string> OlderUi => new() { [World.VariantOption] = OlderInterface.Variant };

    /// <summary>
    /// Copies the older interface's options into a new dictionary and adds the name of the newer
    /// rig's root, since Pairs photographs both forms.
    /// </summary>
    public static Dictionary<string, string> BothInterfaces => new(OlderUi) { [World.SparedRootOption] = UITKPanels.RootName };

    /// <summary>The HUD, and then what each of its buttons opens.</summary>
    private static IEnumerable<string> Tour => HudButtons
        .SelectMany(button => new[] { $"click:{HudButtonPath(button)}", $"shoot:{button}", "close" })
        .Prepend("shoot:Hud");

    public static IEnumerator Steps()
    {
        yield return Rehearsal.Open();
        yield return CaptureTools.Drive<LegacyDataShotRunner>(runner =>
        {
            runner.outDir = CaptureTools.Folder("legacy_data");
            runner.settleSeconds = CaptureTools.SettleSeconds(runner.settleSeconds);
            // The tour makes 25 steps: one picture of the HUD, then click, shoot and close for
            // each of the eight buttons.
            runner.steps = [.. Tool.List("steps", Tour)];
        });
    }

    public static IEnumerator Pairs()
    {
        yield return Rehearsal.Open();
        // An empty filter keeps every pair; otherwise names are matched against the counterpart,
        // as in "ShopPanel", and not against the older path.
        var chosen = Array.FindAll(Screens, pair => Tool.Only is [] || Tool.Only.Contains(pair.Counterpart));
        yield return CaptureTools.Drive<ParityShotRunner>(runner =>
        {
            runner.outDir = CaptureTools.Folder("parity");
            // The three lists come from the same array in the same order, because the runner
            // matches them by index.
            runner.legacyPaths = [.. chosen.Select(pair => pair.Path)];
            runner.uitkObjects = [.. chosen.Select(pair => pair.Counterpart)];
            // A screen without a button gets an empty text to hold its place in the list; the
            // runner then only activates the screen and presses nothing.
            runner.legacyOpeners = [.. chosen.Select(pair => pair.Button is { } button ? HudButtonPath(button) : "")];
        });
    }
}
