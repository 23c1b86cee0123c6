namespace Brinelle.Game.Shopping.Ui;

/// <summary>The minus, number and plus of a buy pane. It keeps the quantity within the stock and the player's means.</summary>
public sealed class QuantityPicker
{
    private readonly Element _row;
    private readonly Element _descriptionWell;
    private readonly Button _qtyMinus;
    private readonly Button _qtyPlus;
    private readonly TextField _field;
    private readonly Action _changed;
    private ShopItem? _item;
    private int _quantity = 1;
    private int _qtyMax = 1;
    private bool _qtyShown;

    /// <summary>Finds its elements by the start of their names, such as "item-info".</summary>
    public QuantityPicker(Element root, string pane, Action changed)
    {
        _changed = changed;
        _row = root.Find(pane + "-qty");
        _descriptionWell = root.Find(pane + "-desc-well");
        _qtyMinus = root.Find<Button>(pane + "-qty-minus");
        _qtyPlus = root.Find<Button>(pane + "-qty-plus");
        _field = root.Find<TextField>(pane + "-qty-value");
        _field.CommitsLater = true;
        _field.Keyboard = OnScreenKeyboard.NumberPad;
        _field.Changed += typed =>
            SetQuantity(int.TryParse(typed, CultureInfo.InvariantCulture, out var number) ? number : _quantity);
        UitkHoldRepeat.Register(_qtyMinus, () => SetQuantity(_quantity - 1));
        UitkHoldRepeat.Register(_qtyPlus, () => SetQuantity(_quantity + 1));
    }

    public bool IsShown => _qtyShown;

    /// <summary>The units that the buy button asks for.</summary>
    public int Units => IsShown ? _quantity : 1;

    public void Reset() => _quantity = 1;

    /// <summary>Shows the picker when several of the offer can be bought. None hides it.</summary>
    public void RenderQuantity(ShopItem? item, ShopSection? section)
    {
        _qtyMax = item is not null && ShopPurchase.SupportsQuantity(item) ? ShopPurchase.MaxQuantity(item, section) : 1;
        _item = _qtyMax > 1 ? item : null;
        SetQuantityShown(_item is not null);
        ClampQuantity();
    }

    public void SetQuantity(int value)
    {
        _quantity = value;
        ClampQuantity();
        _changed();
    }

    /// <summary>For when the balance has changed.</summary>
    public void Refresh() => SetQuantity(_quantity);

    private void SetQuantityShown(bool shown)
    {
        _qtyShown = shown;
        _row.SetClass("is-shown", shown);
        _descriptionWell.SetClass("is-compact", shown);
    }

    private void ClampQuantity()
    {
        var most = _item is null ? 1 : ShopPurchase.MaxAffordableQuantity(_item, _qtyMax);
        _quantity = Math.Clamp(_quantity, 1, most);
        _field.SetValueSilently($"{_quantity}");
        _qtyMinus.Enabled = _quantity > 1;
        _qtyPlus.Enabled = _quantity < most;
    }
}
