/*
 * Sells one decoration: the repository makes its record, and Buy stores that record in the
 * decoration inventory before reporting the result.
 */
using Brinelle.Game.Decorating;
using Brinelle.Game.Effects;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of a decoration.</summary>
public class DecorationShopItem : ShopItem
{
    public DecorationType type = null!;

    public override void Buy(Action<bool>? onFinish) => Repository.BuyDecoration(this, (bought, decoration) =>
    {
        // Without a record nothing is stored or played, yet the completion still hears the
        // repository's flag.
        if (bought && decoration is not null)
        {
            DecorationInventory.Instance.AddOrUpdateDecoration(decoration);
            AudioManager.Play(sounds => sounds.shop.buyDecoration);
            // The particle is optional, so a missing manager does not stop the purchase from
            // completing.
            UIParticleManager.Instance.OrNull()?.CreateDecorationParticle(type.icon);
        }

        onFinish?.Invoke(bought);
    });

    public override Picture? GetIcon() => type.icon;

    public override string GetDescription() => Localization.Text("ui_decorationdescription");

    public override string GetName() => type.Name;

    [NamedSurface]
    public void SetTypeName(string typeName) => name = typeName;
}
