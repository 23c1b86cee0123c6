namespace Brinelle.Game.Hud;

/// <summary>Keeps an overlay above each fish of the shown tank, and decides what they all show. Overlays are pooled.</summary>
public sealed partial class FloatingUIManager : Component
{
    public CanvasRoot? canvas;
    public Template fishFloatingUITemplate = null!;
    public Camera? aquariumCamera;

    /// <summary>The older HUD's hint that names are on.</summary>
    [Optional]
    public SceneObject? showNameTip;

    private static readonly List<Fish> NoFish = [];

    private readonly Dictionary<Fish, FishFloatingUI> fishUIMap = [];
    private readonly Queue<FishFloatingUI> uiPool = [];
    private readonly List<Fish> reusableFishList = [];
    private bool forceShowBreedingCooldowns;

    public bool showNames { get; set; }

    public bool visiting { get; private set; }

    public bool showBreedingCooldown { get; private set; }

    private static List<Fish> ShownFish =>
        (GameController.Instance.selectedAquarium.OrNull() ?? SocialManager.Instance.OrNull()?.selectedAquarium.OrNull())
        ?.instantiatedFish ?? NoFish;

    public FishFloatingUI? OverlayOf(Fish? fish) => fish is null ? null : fishUIMap.GetValueOrDefault(fish);

    /// <summary>Brings the overlays in line with the fish that are shown.</summary>
    public void ParseFish()
    {
        reusableFishList.Clear();
        reusableFishList.AddRange(ShownFish);

        // Overlays are taken back first, so that a change of tank needs no more of them than the fuller tank has fish.
        foreach (var (fish, overlay) in fishUIMap)
        {
            if (!IsActive(fish) || !reusableFishList.Contains(fish))
                Recycle(fish, overlay);
        }

        foreach (var fish in reusableFishList)
        {
            if (IsActive(fish) && !fishUIMap.ContainsKey(fish))
                HandOutOverlay(fish);
        }

        RebuildUpdateOrder();
    }

    public void ToggleFishNames()
    {
        foreach (var overlay in fishUIMap.Values)
            overlay.ToggleName(showNames);
    }

    public void SetNameTipVisible(bool visible)
    {
        showNameTip?.SetActive(visible);
        HudBarUITK.Instance.OrNull()?.SetFishNameTipVisible(visible);
    }

    public void ToggleGeneticsDisplay(bool state, bool hideBaby)
    {
        foreach (var overlay in fishUIMap.Values)
            overlay.SetGeneticsForceVisible(state, hideBaby);
    }

    public void ShowGeneticsTimed(Fish? fish, float duration) => OverlayOf(fish)?.ShowGeneticsTemporarily(duration);

    public void ShowBreedingCooldowns(bool show)
    {
        var wanted = forceShowBreedingCooldowns || show;
        if (wanted == showBreedingCooldown)
            return;

        showBreedingCooldown = wanted;
        foreach (var overlay in fishUIMap.Values)
            overlay.ShowBreedingCooldown = wanted;
    }

    public void ForceShowBreedingCooldowns() => forceShowBreedingCooldowns = true;

    public void ForceHideBreedingCooldowns() => forceShowBreedingCooldowns = false;

    private static bool IsActive(Fish fish) => fish.Exists() && fish.Owner.IsActive;

    private void SetNamesShown(bool shown)
    {
        showNames = shown;
        SetNameTipVisible(shown);
        ToggleFishNames();
    }

    private void HandOutOverlay(Fish fish)
    {
        var overlay = uiPool.TryDequeue(out var idle) ? idle : fishFloatingUITemplate.Create<FishFloatingUI>(canvas?.Owner);
        overlay.Owner.SetActive(true);
        overlay.Initialize(fish, aquariumCamera);
        fishUIMap[fish] = overlay;
    }

    private void Recycle(Fish fish, FishFloatingUI overlay)
    {
        overlay.Owner.SetActive(false);
        uiPool.Enqueue(overlay);
        fishUIMap.Remove(fish);
    }
}
