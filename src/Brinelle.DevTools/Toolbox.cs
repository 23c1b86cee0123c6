/*
 * Holds the catalog of developer tools, each with its name, its line of help, the scene it needs
 * and the routine that does its work. Find looks a tool up by name and Listing prints them all,
 * both from the same list, so a new entry is at once runnable and listed. Nothing of a tool's work
 * happens here: the routines are stored as delegates and start only when ToolRun calls Steps.
 */
namespace Brinelle.DevTools;

/// <summary>The tools that <c>./play --tool NAME</c> runs.</summary>
public static class Toolbox
{
    /// <summary>
    /// Built once, when the class is first used. Names must differ, because Find returns the first
    /// match. Entries without an initializer end by themselves within 600 seconds; the two with a
    /// TimeLimit of 180 wait on a server and list the errors that this provokes, which would
    /// otherwise fail them. StaysOpen takes away both the time limit and the quitting at the end.
    /// That is why the "reports" tool can have an empty routine: it finishes at once, and the
    /// Moderation scene stays up until the window is closed.
    /// </summary>
    public static IReadOnlyList<Tool> All { get; } =
    [
        new("icons", "Renders the species' icons into content/art/FishIcons (--set only=A,B).",
            Studio.Scene, CatalogPhotos.SpeciesIcons),
        new("decoration-icons", "Renders the decorations' icons into content/art/DecorationIcons (--set only=A,B).",
            Studio.Scene, CatalogPhotos.DecorationIcons),
        new("cosmetic-icons", "Renders the icons of boat skins and pets into content/art/CosmeticIcons.",
            Studio.Scene, CosmeticPhotos.Icons),
        new("keep-saving",
            "Saves without a pause, also by mail and cloud copy, to be killed while at it. Use a --data-dir that you can spare.",
            ShowTank.Scene, Diagnostics.SaveStress.Run) { KeepsSave = true },
        new("sheets", "Draws the contact sheets of species and decorations into docs/screenshots.",
            Studio.Scene, CatalogPhotos.Sheets),
        new("look-icons", "Renders the icons of lights, soils and backgrounds into content/art/LookIcons.",
            ShowTank.Scene, TankPhotos.LookIcons),
        new("tank-pictures", "Photographs a furnished tank and the tank's looks into docs/screenshots.",
            ShowTank.Scene, TankPhotos.Pictures),
        new("effect-pictures",
            "Photographs the HUD, the celebration cards and the effects into artifacts/shots "
            + "(--set languages=German,Thai for the cards).",
            ShowTank.Scene, EffectPhotos.Pictures),
        new("dialog-pictures", "Photographs each kind of dialog into artifacts/shots (--set languages=German,Thai).",
            ShowTank.Scene, DialogPhotos.Pictures),
        new("away-pictures",
            "Photographs what players are told when the server goes (with --server URL of a ./serve that you stop when "
            + "the file 'stop-the-server' appears in artifacts/shots; --set language=German).",
            ShowTank.Scene, AwayPhotos.Pictures) { ExpectedErrors = AwayPhotos.ExpectedErrors, TimeLimit = 180 },
        new("market-pictures",
            "Photographs the market on a visit, a purchase and visits that the server does not answer (with --server URL "
            + "of a ./serve whose seller 101 lists one more fish when the file 'list-a-fish' appears in artifacts/shots, "
            + "and that you freeze when 'freeze-the-server' appears; delete each file once done).",
            ShowTank.Scene, MarketPhotos.Pictures) { ExpectedErrors = MarketPhotos.ExpectedErrors, TimeLimit = 180 },
        new("show-tank", "Shows a furnished tank with twenty fish (--set only=A,B, unique, badges).",
            ShowTank.Scene, TankPhotos.Show),
        new("models", "Draws a sheet of model files (--set folder=models/NAME, only=a,b, turn=x,y,z, unique, size=PIXELS).",
            Studio.Scene, ModelSheet.Draw),
        new("ui-fix", "Forces and captures rare states into artifacts/captures (--set only=Dirt,Qty,...).",
            ShowTank.Scene, CaptureTools.FixShots),
        new("ui-sweep", "Captures every panel into artifacts/captures (--set only=ShopPanelUITK, languages=German,Thai).",
            ShowTank.Scene, CaptureTools.Sweep),
        new("text-fit", "Opens every panel in every language and names each text that does not fit (--set languages=Polish).",
            ShowTank.Scene, CaptureTools.Fit),
        new("layout-dump", "Writes every panel's elements as JSON into artifacts/captures (--set only=ShopPanel).",
            ShowTank.Scene, CaptureTools.Dump),
        new("trip-shots",
            "Captures each panel of a fishing trip into artifacts/captures (--set language=German); also with --older-ui.",
            ShowTank.Scene, CaptureTools.Trip),
        new("older-shots", "Plays steps against the older interface (--set steps=click:PATH,shoot:NAME,close).",
            ShowTank.Scene, OlderCaptureTools.Steps) { Settings = OlderCaptureTools.OlderUi },
        new("parity-shots", "Captures each older screen and its newer counterpart into artifacts/captures.",
            ShowTank.Scene, OlderCaptureTools.Pairs) { Settings = OlderCaptureTools.BothInterfaces },
        new("proof-gates", "Opens the panel that checks sprites, fonts and the pointer, until the window is closed.",
            ShowTank.Scene, () => Rehearsal.OpenWith("templates/tools/proof-gates.json")) { StaysOpen = true },
        new("monitor", "Plays with a frame monitor, a minute count and experience for every click.",
            ShowTank.Scene, () => Rehearsal.OpenWith("templates/tools/monitor.json")) { StaysOpen = true },
        new("reports", "Lets a moderator read reports and ban players (with --profile NAME, --server URL).",
            "Moderation", () => Array.Empty<Wait>().GetEnumerator()) { StaysOpen = true, UsesAccount = true },
    ];

    /// <summary>
    /// Names are padded to 18 characters so that the summaries line up: "icons" is followed by 13
    /// spaces, "decoration-icons" by 2. A name of 18 characters or more would run straight into its
    /// summary. The text is put together anew on each read.
    /// </summary>
    public static string Listing => string.Join(Environment.NewLine, All.Select(tool => $"{tool.Name,-18}{tool.Summary}"));

    /// <summary>
    /// The match is exact and minds case, so "Icons" does not find "icons". An unknown name gives
    /// null, which the caller has to handle.
    /// </summary>
    public static Tool? Find(string name) => All.FirstOrDefault(tool => tool.Name == name);
}
