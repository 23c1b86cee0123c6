using Brinelle.Game.Core;
using Brinelle.Game.Hud;

namespace Brinelle.DevTools.Runners;

/// <summary>Photographs pairs of screens, each in its older canvas form and as a document, to be set side by side.</summary>
public sealed class ParityShotRunner : ScriptedRunner
{
    private const int SettleFrames = 6;
    private const float SettleSeconds = 0.25f;
    private const float AfterShotSeconds = 0.45f;

    private static readonly string[] AlwaysShown = ["HudBar", "NotificationLayer", "TooltipLayer"];

    public string outDir = "";

    /// <summary>Scene paths of the older screens.</summary>
    public List<string> legacyPaths = [];

    /// <summary>The names of their counterparts below the rig, in the same order.</summary>
    public List<string> uitkObjects = [];

    /// <summary>
    /// For each older screen, the path of the button that opens it in play, or an empty text. A screen that is only
    /// made active shows its frame without its content.
    /// </summary>
    public List<string> legacyOpeners = [];

    private CanvasGroup? _canvasFader;

    protected override IEnumerator Run()
    {
        _canvasFader = ByName.ObjectAt("UI")?.Get<CanvasGroup>();
        GameController.Instance.OrNull()?.ToggleScreensaverMode(true);
        yield return null;

        foreach (var (index, (path, name)) in legacyPaths.Zip(uitkObjects).Index())
            yield return ShootPair(ByName.ObjectAt(path), name, legacyOpeners.ElementAtOrDefault(index));
        foreach (var unpaired in legacyPaths.Skip(uitkObjects.Count))
            Problem("NO PAIR " + unpaired);

        ShowGeneration(older: false);
    }

    private static void ShowOnly(string name)
    {
        if (ByName.ObjectAt(UITKPanels.RootName) is not { } rig)
            return;

        foreach (var child in rig.Children.ToList())
            child.SetActive(child.Name == name || AlwaysShown.Contains(child.Name));
        if (rig.Find(name) is { } screen)
            ByName.OpenAndShow(screen);
    }

    private IEnumerator ShootPair(SceneObject? olderScreen, string name, string? opener)
    {
        ShowGeneration(older: true);
        ByName.Activate(olderScreen);
        Open(opener);
        yield return Shoot("legacy_" + name);

        // What a button opened, closing puts away too: a shop left open would keep the tank from taking taps.
        if (!string.IsNullOrEmpty(opener))
            PanelManager.Instance.OrNull()?.CloseButton();

        olderScreen?.SetActive(false);
        ShowGeneration(older: false);
        ShowOnly(name);
        yield return Shoot("uitk_" + name);
        Note($"{name}");
    }

    /// <summary>Presses the button as a player would, so that the screen fills itself.</summary>
    private void Open(string? opener)
    {
        if (string.IsNullOrEmpty(opener))
            return;

        if (ByName.ObjectAt(opener)?.Get<CanvasButton>() is { } button)
            button.Clicked.Raise();
        else
            Problem("NO BUTTON " + opener);
    }

    private void ShowGeneration(bool older)
    {
        _canvasFader?.Alpha = older ? 1 : 0;
        UITKPanels.SetRigVisible(!older);
    }

    private IEnumerator Shoot(string name)
    {
        yield return Pause(SettleFrames, SettleSeconds);
        yield return Captures.Screen(outDir, name);
        yield return Wait.RealSeconds(AfterShotSeconds);
    }
}
