using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of an aquarium light. It has no texts of its own: the windows show the light's.</summary>
public class LightShopItem : UnlockShopItem, ITextKeys
{
    public LightScriptableObject light = null!;

    public override bool HasSomethingToDeliver => light.hasSpecialUnlockMethod && !IsUnlocked();

    public override string FallbackDescription =>
        light is null ? "" : Localization.Text(light.DescriptionKey);

    public IEnumerable<string> TextKeys => light is null ? [] : [light.DescriptionKey];

    public override bool IsUnlocked() => Player.Instance.OrNull()?.SpecialLights?.Contains(light.id) == true;

    public override Picture? GetIcon() => light.icon;

    public override string GetDescription() => "";

    public override string GetName() => "";

    protected override void Unlock() => GameController.Instance.UnlockLight(light);
}
