namespace Brinelle.Game.Shopping;

/// <summary>An offer of an aquarium background.</summary>
public class BackgroundShopItem : UnlockShopItem
{
    public BackgroundScriptableObject background = null!;

    public override bool HasSomethingToDeliver => background.hasSpecialUnlockMethod && !IsUnlocked();

    public override string FallbackDescription => background is null ? "" : GetDescription();

    public override bool IsUnlocked() => Player.Instance.OrNull()?.SpecialBackgrounds?.Contains(background.id) == true;

    public override Picture? GetIcon() => background.icon;

    public override string GetDescription() => Localization.Text("Background_description_" + background.AssetName);

    public override string GetName() => Localization.Text("Background_" + background.AssetName);

    protected override void Unlock() => GameController.Instance.UnlockBackground(background);
}
