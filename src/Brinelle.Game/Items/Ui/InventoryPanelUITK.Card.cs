using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items.Ui;

// The card of the tapped slot.
public partial class InventoryPanelUITK
{
    private Element _infoCard = new();
    private Element _infoIcon = new();
    private Element _infoCountBg = new();
    private Label _infoName = new();
    private Label _infoDesc = new();
    private Label _infoCount = new();
    private Button _infoUse = new();
    private Button _infoDiscard = new();
    private int _infoSlotIndex = Inventory.NoSlot;
    private Rect _cardBesideBelt;

    private const string OtherSideClass = "is-other-side";

    private bool IsCardShown => _infoCard.HasClass(ShownClass);

    private void SetUpCard()
    {
        _infoCard = Find("iteminfo-card");
        _infoIcon = Find("iteminfo-icon");
        _infoCountBg = Find("iteminfo-count-bg");
        _infoCount = Find<Label>("iteminfo-count");
        _infoName = Find<Label>("iteminfo-name");
        _infoDesc = Find<Label>("iteminfo-desc");
        _infoUse = BindButton("iteminfo-use", UseInfoItem);
        _infoDiscard = BindButton("iteminfo-discard", DiscardInfoItem);
        BindButton("iteminfo-close", HideItemInfo);
        _infoSlotIndex = Inventory.NoSlot;
    }

    private void OnMobileSlotTapped(int index)
    {
        AudioManager.Play(sounds => sounds.toolbar.select);
        ShowCardOfSlot(index);
    }

    private void ShowCardOfSlot(int index)
    {
        if (Inventory.Instance.ItemAt(index) is not { } item)
        {
            HideItemInfo();
            return;
        }

        ShowItemInfo(item);
        MarkCardSlot(index);
    }

    private void ShowItemInfo(InventoryItem item)
    {
        var type = item.InventoryItemType;
        _infoIcon.Style.BackgroundImage = type.icon;
        _infoName.Text = type.Name;
        _infoDesc.Text = type.Description;
        _infoCount.Text = $"x{item.Amount}";
        _infoCount.SetClass("hidden", !type.consumable);
        _infoCountBg.SetClass("hidden", !type.consumable);
        _infoUse.Text = type.Propmpt;
        _infoUse.SetDisplayed(type is not BaitItemType);
        _infoDiscard.Enabled = !item.IsTool;
        _infoCard.AddClass(ShownClass);
    }

    /// <summary>
    /// The card stands left of the belt, where the tutorial's card may be; there it would cover the words that say what
    /// to do with the item, so it goes to the belt's other side while they are in the way.
    /// </summary>
    private void KeepCardClearOfTutorial()
    {
        if (!IsCardShown)
            return;

        if (!_infoCard.HasClass(OtherSideClass))
            _cardBesideBelt = UitkScreenUtils.ElementScreenRect(_infoCard);

        var tutorial = UitkScreenUtils.ElementScreenRect(TutorialLayerUITK.Instance.OrNull()?.GateTarget);
        _infoCard.SetClass(OtherSideClass, tutorial.Width > 0f && _cardBesideBelt.Overlaps(tutorial));
    }

    private void HideItemInfo()
    {
        _infoCard.RemoveClass(ShownClass);
        MarkCardSlot(Inventory.NoSlot);
    }

    private void MarkCardSlot(int index)
    {
        _infoSlotIndex = index;
        foreach (var slot in _toolSlots.Concat(_slots))
            slot.SetHighlight(slot.Index == index);
    }

    private void UseInfoItem()
    {
        var inventory = Inventory.Instance;
        var index = _infoSlotIndex;
        if (inventory.ItemAt(index) is not { } item)
        {
            HideItemInfo();
            return;
        }

        if (item.InventoryItemType.IsAimed)
        {
            SelectionManager.Instance.SelectInventoryObject(index);
            Hide();
            return;
        }

        inventory.UseItemAtSlotIndexOf(index);
        if (inventory.ItemAt(index) is { } left)
            ShowItemInfo(left);
        else
            Hide();
    }

    private void DiscardInfoItem()
    {
        if (Inventory.Instance.ItemAt(_infoSlotIndex) is null)
            HideItemInfo();
        else
            Inventory.Instance.AskToDiscard(_infoSlotIndex, HideItemInfo);
    }
}
