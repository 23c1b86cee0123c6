/*
 * Keeps a label on the screen over one boat and flashes an icon on it. Initialize must come first,
 * as it supplies the boat and the camera. After that each UpdateUI call moves the label to the
 * boat's projected position or hides it, while the Show methods set icon and glow and fire the
 * animator's trigger.
 */
namespace Brinelle.Game.Fishing;

/// <summary>The label above a boat: its player's name, and for a moment a sign of a fight begun or a fish landed.</summary>
public sealed class BoatFloatingUI : Component
{
    private const string ShowTrigger = "show";

    public Picture? genericFishingIcon;
    public CanvasText? nameText;
    public CanvasImage? fishImage;
    public CanvasImage? glowImage;
    public Animator? animator;
    public SceneObject? socialFishIndicator;

    private BoatPlayer? _boat;
    private Camera? _gameCamera;
    private CanvasRect? _canvasRectTransform;
    private CanvasRect? _rectTransform;

    public void Initialize(BoatPlayer boat, Camera? gameCamera)
    {
        this._boat = boat;
        this._gameCamera = gameCamera;
        FindRectangles();
    }

    public void UpdateUI()
    {
        // The rectangles are still unknown if the label was inactive during Initialize. This call
        // then only looks for them, and placing begins with the next.
        if (_rectTransform is null)
            FindRectangles();
        else if (_boat is { IsDestroyed: false, Owner.IsActive: true })
            Place(_rectTransform, _boat.Owner.Position);
        else
            Owner.SetActive(false);
    }

    public void UpdateBoatName(string? name) => nameText?.Text = RichText.Literal(name ?? "");

    /// <summary>Another player's game may know a species that this one does not; then there is nothing to show.</summary>
    public void ShowSocialFishIndicator(FishingReward reward, IReadOnlyList<Color>? rarityColors)
    {
        if (reward.fishType is { } species)
            ShowIcon(species.icon, (int)species.rarity, rarityColors);
    }

    /// <summary>
    /// Without colours the glow is switched off, so the rarity of 0 has no effect.
    /// </summary>
    public void ShowStartedFishing() => ShowIcon(genericFishingIcon, 0, null);

    public void ResetUI()
    {
        socialFishIndicator?.SetActive(false);
        fishImage?.Picture = null;
        glowImage?.Color = default;
    }

    private void FindRectangles()
    {
        if (!Owner.IsActive)
            return;

        _rectTransform = Owner.CanvasRect;
        _canvasRectTransform = Owner.Parent?.GetInParents<CanvasRoot>()?.Rect;
    }

    private void Place(CanvasRect label, Vector3 position)
    {
        if (_gameCamera is null || _canvasRectTransform is null)
            return;

        var point = _gameCamera.WorldToScreen(position);
        // A negative depth means that the boat is behind the camera, where its projected point
        // would be misleading, so the label is hidden until the depth is 0 or more again.
        Owner.SetActive(point.Z >= 0);
        if (point.Z >= 0)
            label.Position = _canvasRectTransform.ScreenToLocal(point.XY);
    }

    private void ShowIcon(Picture? icon, int rarity, IReadOnlyList<Color>? colors)
    {
        // Without an image or an icon the animation is not triggered either, so an empty label
        // never pops up.
        if (fishImage is null || icon is null)
            return;

        fishImage.Picture = icon;
        glowImage?.Owner.SetActive(colors is { Count: > 0 });
        // The clamp keeps a rarity beyond the list on its last colour: rarity 5 with four colours
        // uses index 3. Alpha is forced to 1, so the glow shows whatever alpha the list holds.
        if (colors is { Count: > 0 })
            glowImage?.Color = colors[Maths.Clamp(rarity, 0, colors.Count - 1)] with { A = 1 };

        animator?.SetTrigger(ShowTrigger);
    }
}
