using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Hud;

/// <summary>
/// What floats above one fish: state icons, its name, its genes and its breeding cooldown. There may be a hundred of these, so
/// each touches the screen only when something has changed.
/// </summary>
public sealed partial class FishFloatingUI : Component
{
    private const int NeverApplied = int.MinValue;

    private static readonly Vector3 Nowhere = new(float.MinValue);

    public CanvasRect IconsParent = null!;

    // Offsets are screen pixels times the overlay's scale: they grow with the window, as the fish do.
    public Vector3 iconsOffset = new(0f, 30f, 0f);
    public Vector3 nameOffset = new(0f, 50f, 0f);
    public Vector3 geneticsOffset = new(0f, 80f, 0f);
    public Vector3 cooldownOffset = new(0f, 65f, 0f);
    public Vector2 iconSize = new(32f, 32f);
    public Vector2 nameSize = new(100f, 20f);
    public Vector2 geneticsSize = new(150f, 40f);
    public Vector2 cooldownSize = new(100f, 20f);

    private Camera? _cam;
    private CanvasRect _geneticsRect = null!;
    private Vector3 _lastScreenPos = Nowhere;

    public Fish? fish { get; private set; }

    private bool HasActiveFish => fish.Exists() && fish.Owner.IsActive;

    public void Initialize(Fish shownFish, Camera? camera)
    {
        fish = shownFish;
        _cam = camera;
        _lastScreenPos = Nowhere;
        _geneticsRect = Genetics.Owner.CanvasRect;
        _geneticsRect.Size = geneticsSize;
        ResetIcons();
        ResetLabels();
        ResetGenetics();
    }

    [NamedSurface]
    public void UpdateUI(bool showNames, bool visiting)
    {
        if (!HasActiveFish)
        {
            Owner.SetActive(false);
            return;
        }

        UpdatePositionOnly();
        UpdateContentOnly(showNames, visiting);
    }

    public void UpdateContentOnly(bool showNames, bool visiting)
    {
        if (!HasActiveFish)
            return;

        UpdateIcons(fish!, visiting);
        RefreshName(fish!, showNames);
        UpdateGenetics();
        UpdateBreedingCooldown(fish!.FishData);
    }

    public void UpdatePositionOnly()
    {
        if (HasActiveFish && _cam.Exists())
            UpdatePositionDirect(_cam.WorldToScreen(fish!.Owner.Position));
    }

    public void UpdatePositionDirect(Vector3 screenPoint)
    {
        if (Vector3.DistanceSquared(screenPoint, _lastScreenPos) < 1f)
            return;

        _lastScreenPos = screenPoint;
        Place(IconsParent.Owner, iconsOffset);
        Place(NameText.Owner, nameOffset);
        Place(Genetics.Owner, geneticsOffset);
        Place(BreedingCooldownText.Owner, cooldownOffset);
    }

    protected override void OnEnabled()
    {
        if (GameController.Instance.OrNull() is not { } game)
            return;

        game.onScreenSaverStateChanged += OnScreenSaverChanged;

        // The screensaver may have come or gone while this overlay lay in the pool.
        OnScreenSaverChanged(!game.uiParent.IsActiveSelf);
    }

    protected override void OnDisabled() => GameController.Instance?.onScreenSaverStateChanged -= OnScreenSaverChanged;

    private void OnScreenSaverChanged(bool on) => SetShown(HungerIcon.Owner.Parent!, !on, iconsOffset);

    /// <summary>A hidden part is not moved, so it is placed as it appears: its fish may be standing still.</summary>
    private void SetShown(SceneObject part, bool shown, Vector3 offset)
    {
        if (part.IsActiveSelf == shown)
            return;

        part.SetActive(shown);
        Place(part, offset);
    }

    private void Place(SceneObject part, Vector3 offset)
    {
        if (part.IsActiveSelf && _lastScreenPos != Nowhere)
            part.Position = (_lastScreenPos + offset * Owner.WorldScale).XY.WithZ();
    }
}
