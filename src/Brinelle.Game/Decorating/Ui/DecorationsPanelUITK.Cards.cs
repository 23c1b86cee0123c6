/*
 * Builds the panel's cards from one cloned template and fills the list of decorations in stock. A
 * change of the inventory leads through OnDecorationInventoryChanged to
 * UpdateDecorationSelectPanel, which empties the list and builds its cards anew in order of
 * display name. BuildCard makes what stock and style cards have in common; the caller then fills
 * in the rest, hooks up the click and adds the card to its list.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Decorating.Ui;

// The cards, and the list of decorations in stock.
public partial class DecorationsPanelUITK
{
    [Authored]
    private UiLayout? _cardTemplate;

    public void UpdateDecorationSelectPanel(Dictionary<DecorationType, int>? stock, Action<DecorationType> onSelect)
    {
        // The lists are registered by AddTab, so a call before the panel has first been shown
        // changes nothing.
        if (stock is null || !_lists.TryGetValue(DecoTabKind.Decorations, out var list))
            return;

        list.ClearChildren();
        foreach (var (type, count) in stock.OrderBy(entry => entry.Key.DisplayName, StringComparer.InvariantCulture))
        {
            if (BuildCard("deco-card--item", type.icon, type.Name) is not { } card)
                continue;

            FillStockCard(card, type, count);
            OnChosen(card, () => onSelect(type));
            list.Add(card);
        }

        if (stock.Count == 0)
            list.Add(EmptyStockNote());
    }

    private void OnDecorationInventoryChanged()
    {
        if (DecorationInventory.Instance.OrNull() is { } stock && _controller.Exists())
            UpdateDecorationSelectPanel(stock.stackedDecorationsByType, _controller.SelectDecorObjectForPlacement);
    }

    private Element? BuildCard(string kindClass, Picture? icon, string name)
    {
        // Null also when no template is set; callers then skip that entry.
        if (_cardTemplate?.Clone().TryFind<Element>("deco-card") is not { } card)
            return null;

        // The card leaves the cloned layout that wraps it, so that the list receives the card
        // alone.
        card.RemoveFromParent();
        card.SetClass(kindClass, true);
        card.Find<Label>("deco-card-caption").Text = name;
        if (icon is not null)
            card.Find("deco-card-icon").Style.BackgroundImage = icon;
        if (name.Length > 0)
            card.UserData = new TextTooltip(name);
        return card;
    }

    private static void FillStockCard(Element card, DecorationType type, int count)
    {
        card.Find<Label>("deco-card-name").Text = type.DisplayName;
        card.Find<Label>("deco-card-stock-label").Text = $"x{count}";
        card.Find("deco-card-lock").SetDisplayed(false);
        card.Find("deco-card-selected").SetDisplayed(false);
        card.Find<Button>("deco-card-sell").On<ClickEvent>(click =>
        {
            // Keeps the click from going on to the card, which would also choose the decoration
            // being sold.
            click.Stop();
            DecorationSell.Sell(type);
        });
    }

    private static void OnChosen(Element card, Action action) => card.OnClick(() =>
    {
        action();
        AudioManager.Play(sounds => sounds.decorate.select);
    });

    private static Label EmptyStockNote()
    {
        var note = new Label { Name = "decorations-empty", Text = Localization.Text("ui_decorations_empty") };
        note.SetClass("br-empty", true);
        return note;
    }
}
