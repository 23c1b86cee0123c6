namespace Brinelle.DevTools.Runners;

/// <summary>Sets up the runners that photograph the older canvas interface.</summary>
public static class OlderCaptureTools
{
    private static readonly (string Path, string Counterpart)[] Screens =
    [
        ("UI/PanelManager/Market", "MarketPanel"),
    ];

    public static Dictionary<string, string> OlderUi => new() { [World.VariantOption] = OlderInterface.Variant };

    public static Dictionary<string, string> BothInterfaces => new(OlderUi);

    private static IEnumerable<string> Tour => ["shoot:hud"];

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
