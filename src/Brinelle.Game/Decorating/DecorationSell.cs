/*
 * Leads from a chosen type to its removal through one or two dialogs. A single unplaced decoration
 * goes straight to the confirmation, a larger stack asks for an amount first, and an empty one
 * shows nothing. The inventory is changed only in the callback of the confirmation.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Decorating;

/// <summary>Asks how many unplaced decorations of a kind to remove, makes sure, and removes them.</summary>
public static class DecorationSell
{
    public static void Sell(DecorationType? type)
    {
        if (type is null || DecorationInventory.Instance.IsGone())
            return;

        var stock = DecorationInventory.Instance.stackedDecorationsByType.GetValueOrDefault(type);
        if (stock == 1)
            Confirm(type, 1);
        else if (stock > 1)
            AskForAmount(type, stock);
    }

    public static void Confirm(DecorationType type, int amount)
    {
        var count = amount.ToString(CultureInfo.InvariantCulture);
        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_deletedecorationconfirm_title", count),
            Localization.Text("ui_deletedecorationconfirm_content", type.Name, count),
            confirmed =>
            {
                if (!confirmed)
                    return;

                // The inventory checks the amount against its current stock again, since that may
                // have changed while the dialog was open.
                DecorationInventory.Instance.SellDecorationOfType(type, amount);
                AudioManager.Play(sounds => sounds.decorate.sell);
            });
    }

    private static void AskForAmount(DecorationType type, int stock) => PanelDoor.Instance?.ShowInputDialog(
        Localization.Text("ui_deletedecorationinput_title"),
        Localization.Text("ui_deletedecorationinput_content"),
        answer =>
        {
            // Text that is no whole number, zero and negative amounts end the matter without a
            // message. Too large an amount is cut to the stock: 25 out of 7 asks to confirm 7.
            if (int.TryParse(answer, CultureInfo.InvariantCulture, out var amount) && amount > 0)
                Confirm(type, Math.Min(amount, stock));
        },
        numbersOnly: true);
}
