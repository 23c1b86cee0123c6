namespace Brinelle.Game.Shopping;

/// <summary>An offer of an aquarium soil.</summary>
public class SoilShopItem : UnlockShopItem
{
    public SoilScriptableObject soil = null!;

    public override bool HasSomethingToDeliver => soil.hasSpecialUnlockMethod && !IsUnlocked();

    public override string FallbackDescription => soil is null ? "" : GetDescription();

    public override bool IsUnlocked() => Player.Instance.OrNull()?.SpecialSoils?.Contains(soil.id) == true;

    public override Picture? GetIcon() => soil.icon;

    public override string GetDescription() => Localization.Text("Soil_description_" + soil.displayName);

    public override string GetName() => Localization.Text("Soil_" + soil.displayName);

    protected override void Unlock() => GameController.Instance.UnlockSoil(soil);
}
