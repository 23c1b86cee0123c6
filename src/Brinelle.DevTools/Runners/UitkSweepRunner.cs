/*
 * Photographs the HUD and a list of panels, first in the current language and then in each
 * requested one. Run clears the screen and hands over to Sweep, which opens a panel by its type
 * name, waits, captures it and closes it again. Types are given as text, so the generic Open and
 * Close of UITKPanels are called through reflection. SweepLanguages repeats the sweep with
 * languagePanels for each language and then restores the one it started with.
 */
using System.Reflection;
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Runners;

/// <summary>Opens panels one after another, also in other languages, and captures each.</summary>
public sealed class UitkSweepRunner : ScriptedRunner
{
    private const int SettleFrames = 4;
    private const float AfterShotSeconds = 0.4f;

    public string outDir = "Captures/uitk";
    public string prefix = "uitk_";

    /// <summary>Type names, with or without their namespace.</summary>
    public List<string> panels = [];

    public List<string> languages = [];
    public List<string> languagePanels = [];
    public float settleSeconds = 0.6f;

    public static bool OpenByName(string typeName)
    {
        if (PanelType(typeName) is not { } type)
            return false;

        try
        {
            // Opening counts as failed when Open returns null. An exception inside Open arrives
            // wrapped in TargetInvocationException and also gives false, so one broken panel
            // doesn't end the sweep.
            return typeof(UITKPanels).GetMethod(nameof(UITKPanels.Open))!.MakeGenericMethod(type).Invoke(null, null) is not null;
        }
        catch (TargetInvocationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Closing all leaves dialogs to the panel manager, so a dialog that the sweep opened by name would cover every later
    /// picture unless it is closed here.
    /// </summary>
    public static void CloseByName(string typeName)
    {
        if (PanelType(typeName) is { } type)
            typeof(UITKPanels).GetMethod(nameof(UITKPanels.Close))!.MakeGenericMethod(type).Invoke(null, null);
    }

    private static Type? PanelType(string typeName)
    {
        // A short name takes the first type found in any loaded assembly, so give the full name
        // where several types share one. A match that is no Component gives null.
        var type = Host.Current.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(candidate => candidate.FullName == typeName || candidate.Name == typeName);
        return type?.IsAssignableTo(typeof(Component)) == true ? type : null;
    }

    protected override IEnumerator Run()
    {
        Captures.MakeFolder(outDir);
        yield return null;
        yield return CloseAllAndSettle();
        yield return Sweep(prefix, panels, logsMissing: true);
        if (languages.Count > 0 && Localization.Instance.OrNull() is { } localization)
            yield return SweepLanguages(localization);
    }

    private IEnumerator Sweep(string namePrefix, List<string> typeNames, bool logsMissing)
    {
        // Needs a screen without panels. Run clears it before the first sweep, and each sweep
        // clears it again at its end for the next language.
        yield return Shoot(namePrefix + "HUD");
        foreach (var typeName in typeNames)
        {
            yield return CloseAllAndSettle();
            if (OpenByName(typeName))
            {
                yield return Settle();
                // With the default prefix the HUD becomes uitk_HUD, and uitk_German_HUD in the
                // German sweep.
                yield return Shoot(namePrefix + typeName.Replace(UITKPanels.RootName, ""));
                Guard("close " + typeName, () => CloseByName(typeName));
            }
            else if (logsMissing)
            {
                Problem("MISSING " + typeName);
            }
        }

        yield return CloseAllAndSettle();
    }

    private IEnumerator SweepLanguages(Localization localization)
    {
        var startingLanguage = localization.language;
        foreach (var name in languages)
        {
            // Names must match in spelling and case, so "german" is reported and skipped. The
            // check also turns away numbers, which Enum.Parse would accept.
            if (!Enum.GetNames<Localization.Language>().Contains(name))
            {
                Problem("BAD LANG " + name);
                continue;
            }

            localization.SwitchLanguage(Enum.Parse<Localization.Language>(name));
            yield return Settle();
            yield return Sweep($"{prefix}{name}_", languagePanels, logsMissing: false);
        }

        localization.SwitchLanguage(startingLanguage);
    }

    private IEnumerator CloseAllAndSettle()
    {
        CloseAll();
        yield return Settle();
    }

    private IEnumerator Settle() => Pause(SettleFrames, settleSeconds);

    private IEnumerator Shoot(string name)
    {
        name = name.Replace(' ', '_');
        yield return Captures.Screen(outDir, name);
        yield return Wait.RealSeconds(AfterShotSeconds);
        Note($"{name}");
    }
}
