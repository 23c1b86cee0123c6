using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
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
    private Button _infoClose = new();
    private int _infoSlotIndex = Inventory.NoSlot;
    private bool _cardOnBelt;
    private Rect _cardBesideBelt;

    private const string OtherSideClass = "is-other-side";

    /// <summary>Between the card and the window's side, where a slot near that side pushes the card inwards.</summary>
    private const float CardSideGap = 16f;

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
        _infoClose = BindButton("iteminfo-close", HideItemInfo);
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
    /// The card stands above the slot that was tapped, so that the eye goes straight from the item to what it does, and
    /// the window's sides hold it in. Above the open bag there is no room below the HUD, so there it stands beside the
    /// bag, on the side of its slot. It follows the slot as the belt rises and falls.
    /// </summary>
    private void KeepCardOverItsSlot()
    {
        if (!IsCardShown || _infoCard.Parent is not { } dock)
            return;

        var tapped = _cardOnBelt || !IsOpen ? _toolSlots : _slots;
        var slot = tapped.Find(candidate => candidate.Index == _infoSlotIndex)
            ?? VisibleSlots.FirstOrDefault(candidate => candidate.Index == _infoSlotIndex);
        var (card, room, bag) = (_infoCard.WorldRect, Root.WorldRect, _grid.WorldRect);
        if (slot is null || _infoCard.HasClass(OtherSideClass) || float.IsNaN(card.Width) || float.IsNaN(room.Width))
        {
            _infoCard.Style.Left = null;
            return;
        }

        // A slot that was built again in this frame has no place until the next layout; the card keeps its own till then.
        var slotCentre = slot.Body.WorldRect.Center.X;
        if (float.IsNaN(slotCentre))
            return;

        var left = !IsOpen ? slotCentre - card.Width / 2f
            : slotCentre < bag.Center.X ? bag.X - CardSideGap - card.Width
            : bag.XMax + CardSideGap;
        var rightmost = room.XMax - CardSideGap - card.Width;
        if (!IsOpen)
            rightmost = Math.Min(rightmost, FishCardLeft() - CardSideGap - CloseOverhang() - card.Width);
        _infoCard.Style.Left = Math.Max(room.X + CardSideGap, Math.Min(left, rightmost)) - dock.WorldRect.X;
    }

    /// <summary>
    /// A fish tapped while the card is up opens its own card at the right, and that one stands in front; this card keeps
    /// left of it, so that neither its words nor its close button are covered. Beyond the window when no fish card is up.
    /// </summary>
    private float FishCardLeft()
    {
        var fishCard = UITKPanels.Get<FishInfoPanelUITK>()?.ScreenArea ?? Rect.Zero;
        var card = UitkScreenUtils.ElementScreenRect(_infoCard);
        if (fishCard.Width <= 0f || card.Width <= 0f || fishCard.Y >= card.YMax || fishCard.YMax <= card.Y)
            return float.PositiveInfinity;

        return UitkScreenUtils.ScreenToPanel(Root.Panel, new Vector2(fishCard.X, fishCard.YMax)).X;
    }

    /// <summary>How far the close button stands out beyond the card's right edge.</summary>
    private float CloseOverhang()
    {
        var overhang = _infoClose.WorldRect.XMax - _infoCard.WorldRect.XMax;
        return float.IsFinite(overhang) ? Math.Max(0f, overhang) : 0f;
    }

    /// <summary>
    /// The card stands above its slot, where the tutorial's card may be; there it would cover the words that say what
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
