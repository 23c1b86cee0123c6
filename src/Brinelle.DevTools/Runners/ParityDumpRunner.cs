/*
 * Writes the layout of chosen panels to JSON files, one panel at a time. Run finds the rig, makes
 * it visible and looks up each path below it; Dump opens the panel, waits, writes the file and
 * puts the panel's active state back. A missing rig ends the run, while a missing panel is only
 * logged.
 */
using Brinelle.Game.Core;

namespace Brinelle.DevTools.Runners;

/// <summary>Opens panel objects and writes a <see cref="LayoutDump"/> of each, for comparing layouts as text.</summary>
public sealed class ParityDumpRunner : ScriptedRunner
{
    private const int SettleFrames = 6;
    private const float SettleSeconds = 0.6f;

    public string outDir = "";
    public string rigName = UITKPanels.RootName;

    /// <summary>Paths below the rig.</summary>
    public List<string> uitkObjects = [];

    /// <summary>
    /// Inactive objects are searched too, so a hidden rig can be found before it is shown.
    /// </summary>
    public static SceneObject? FindRig(string name) =>
        name == "" ? null : World.Objects(includeInactive: true).FirstOrDefault(candidate => candidate.Name == name);

    protected override IEnumerator Run()
    {
        if (FindRig(rigName) is not { } rig)
        {
            Problem("MISSING " + rigName);
            yield break;
        }

        GameController.Instance.OrNull()?.ToggleScreensaverMode(true);
        UITKPanels.SetRigVisible(true);
        foreach (var path in uitkObjects)
        {
            if (rig.Find(path) is { } target)
                yield return Dump(target, $"uitk_{path}.json");
            else
                Problem("MISSING " + path);
        }
    }

    private IEnumerator Dump(SceneObject target, string fileName)
    {
        var wasActive = target.IsActiveSelf;
        target.SetActive(true);
        ByName.OpenAndShow(target);
        // Layout needs time after opening; sizes not yet computed would be written as 0.
        yield return Pause(SettleFrames, SettleSeconds);

        if (target.Get<UiDocument>()?.Root is { } root)
            File.WriteAllText(Captures.PathIn(outDir, fileName), LayoutDump.Of(root));

        target.SetActive(wasActive);
    }
}
