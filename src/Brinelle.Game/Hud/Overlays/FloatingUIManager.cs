/*
 * Gives each active fish of the shown tank an overlay and holds the switches for names and
 * breeding cooldowns. ParseFish copies the shown list, recycles overlays whose fish left or went
 * inactive, hands out overlays to newcomers, then rebuilds the order that the per-frame passes
 * walk. The frame loop calls ParseFish when the number of shown fish differs from that copy. The
 * content pass brings the switches to a batch of overlays at a time, while ToggleFishNames and
 * ShowBreedingCooldowns reach all of them at once.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Social;

namespace Brinelle.Game.Hud;

/// <summary>Keeps an overlay above each fish of the shown tank, and decides what they all show. Overlays are pooled.</summary>
public sealed partial class FloatingUIManager : Component, IFishOverlays, IPlacementWidgets
{
    public CanvasRoot? canvas;
    public Template fishFloatingUITemplate = null!;
    public Camera? aquariumCamera;

    /// <summary>The older HUD's hint that names are on.</summary>
    [Optional]
    public SceneObject? showNameTip;

    /// <summary>
    /// ShownFish returns this same list whenever there is no tank to show, so nothing may be added
    /// to it.
    /// </summary>
    private static readonly List<Fish> NoFish = [];

    private readonly Dictionary<Fish, FishFloatingUI> _fishUIMap = [];
    private readonly Queue<FishFloatingUI> _uiPool = [];
    private readonly List<Fish> _reusableFishList = [];
    private bool _forceShowBreedingCooldowns;

    public bool showNames { get; set; }

    public bool visiting { get; private set; }

    public bool showBreedingCooldown { get; private set; }

    /// <summary>
    /// The tank selected in GameController wins over the one selected in SocialManager.
    /// </summary>
    private static List<Fish> ShownFish =>
        (GameController.Instance.selectedAquarium.OrNull() ?? SocialManager.Instance.OrNull()?.selectedAquarium.OrNull())
        ?.instantiatedFish ?? NoFish;

    public FishFloatingUI? OverlayOf(Fish? fish) => fish is null ? null : _fishUIMap.GetValueOrDefault(fish);

    /// <summary>Brings the overlays in line with the fish that are shown.</summary>
    public void ParseFish()
    {
        _reusableFishList.Clear();
        _reusableFishList.AddRange(ShownFish);

        // Overlays are taken back first, so that a change of tank needs no more of them than the fuller tank has fish.
        foreach (var (fish, overlay) in _fishUIMap)
        {
            // Recycle removes the entry while the map is being enumerated, which a .NET dictionary
            // allows for Remove. Adding an entry here would break the enumeration, so newcomers
            // wait for the next loop.
            if (!IsActive(fish) || !_reusableFishList.Contains(fish))
                Recycle(fish, overlay);
        }

        foreach (var fish in _reusableFishList)
        {
            if (IsActive(fish) && !_fishUIMap.ContainsKey(fish))
                HandOutOverlay(fish);
        }

        // This has to follow both loops, since it copies the keys of the finished map.
        RebuildUpdateOrder();
    }

    public void ToggleFishNames()
    {
        foreach (var overlay in _fishUIMap.Values)
            overlay.ToggleName(showNames);
    }

    public void SetNameTipVisible(bool visible)
    {
        showNameTip?.SetActive(visible);
        HudBarUITK.Instance.OrNull()?.SetFishNameTipVisible(visible);
    }

    public void ToggleGeneticsDisplay(bool state, bool hideBaby)
    {
        foreach (var overlay in _fishUIMap.Values)
            overlay.SetGeneticsForceVisible(state, hideBaby);
    }

    public void ShowGeneticsTimed(Fish? fish, float duration) => OverlayOf(fish)?.ShowGeneticsTemporarily(duration);

    public void ShowBreedingCooldowns(bool show)
    {
        // While the force flag is set, a call with false still gives true. The flag is read only
        // here, so setting or clearing it takes effect at the next call.
        var wanted = _forceShowBreedingCooldowns || show;
        if (wanted == showBreedingCooldown)
            return;

        showBreedingCooldown = wanted;
        foreach (var overlay in _fishUIMap.Values)
            overlay.ShowBreedingCooldown = wanted;
    }

    public void ForceShowBreedingCooldowns() => _forceShowBreedingCooldowns = true;

    public void ForceHideBreedingCooldowns() => _forceShowBreedingCooldowns = false;

    private static bool IsActive(Fish fish) => fish.Exists() && fish.Owner.IsActive;

    private void SetNamesShown(bool shown)
    {
        showNames = shown;
        SetNameTipVisible(shown);
        ToggleFishNames();
    }

    private void HandOutOverlay(Fish fish)
    {
        var overlay = _uiPool.TryDequeue(out var idle) ? idle : fishFloatingUITemplate.Create<FishFloatingUI>(canvas?.Owner);
        overlay.Owner.SetActive(true);
        // Reused overlays need this as much as new ones, to be tied to their new fish.
        overlay.Initialize(fish, aquariumCamera);
        _fishUIMap[fish] = overlay;
    }

    private void Recycle(Fish fish, FishFloatingUI overlay)
    {
        overlay.Owner.SetActive(false);
        _uiPool.Enqueue(overlay);
        _fishUIMap.Remove(fish);
    }
}
