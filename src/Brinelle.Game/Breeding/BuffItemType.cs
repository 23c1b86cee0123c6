/*
 * Lets the base class use the item and hands its buffs to BuffManager only when that use succeeds;
 * a single active buff refuses the whole item beforehand.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Breeding;

/// <summary>An item that starts buffs. It is refused while any of them is still active.</summary>
public class BuffItemType : InventoryItemType
{
    public List<Buff> buffList = [];

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish)
    {
        if (buffList.Exists(BuffManager.Instance.IsBuffActive))
        {
            PanelDoor.Instance?.ShowDialog(
                Localization.Text("buff_already_in_use_title"), Localization.Text("buff_already_in_use_content"));
            onFinish?.Invoke(false, null);
            return;
        }

        base.TryUse(item, (used, result) =>
        {
            // The buffs start before onFinish runs, so the caller already finds them active.
            if (used)
                BuffManager.Instance.AddBuff(buffList);
            onFinish?.Invoke(used, result);
        });
    }
}
