using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

/// <summary>Shows a tool and sells nothing: every player owns the tools, and only their levels are for sale.</summary>
public class ToolShopItem : ShopItem
{
    public InventoryItemType type = null!;

    public override bool HasSomethingToDeliver => false;

    public override string FallbackDescription => type?.Description ?? "";

    public override void Buy(Action<bool>? onFinish) => onFinish?.Invoke(false);

    public override Picture? GetIcon() => type.icon;

    public override string GetDescription() => Localization.Text("ui_toolshopitem_description");

    public override string GetName() => type.Name;
}
