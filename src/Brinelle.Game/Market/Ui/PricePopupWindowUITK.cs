/*
 * Lets a seller pick a price between two limits and reports it through callbacks. Typing, sliding
 * and stepping all pass through Choose, which stores _currentInput and has RenderValue bring every
 * control into line with it. Confirm and Cancel both copy the callbacks they need, call Close,
 * which clears them, and only then invoke them. Callbacks therefore last for one showing, and
 * onResult and onDismiss must be set again for the next.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Market.Ui;

/// <summary>The dialog in which a seller chooses an asking price, by typing, sliding or stepping.</summary>
public class PricePopupWindowUITK : UitkPanel
{
    [Authored] private string _keyConfirm = "ui_panels_rename_confirm";
    [Authored] private string _keyCancel = "ui_button_cancel";
    /// <summary>
    /// When empty, RenderValue writes the two limits without a translated text.
    /// </summary>
    [Authored] private string _keyRange = "";

    private int _currentInput;
    private int _minimumPrice;
    private int _maximumPrice;

    /// <summary>
    /// Real elements from the start, so RenderValue can run before OnShown has found the ones on
    /// screen.
    /// </summary>
    private Label _range = new();
    private TextField _input = new();
    private SliderInt _slider = new();
    private Button _increase = new();
    private Button _decrease = new();

    public Action<int>? onInputResult { get; private set; }
    public Action<bool>? onResult { get; set; }
    public Action? onDismiss { get; set; }
    public override bool IsOpen => Owner.IsActiveSelf;

    public override PanelRole Role => PanelRole.Dialog;

    protected override int? SortingOrder => PopupWindowUITK.StandardOrder;

    private PriceRange Range => new(_minimumPrice, _maximumPrice);

    public void Show(string title, string content, int minimumPrice, int maximumPrice, Action<int> callback)
    {
        onInputResult = callback;
        _minimumPrice = minimumPrice;
        _maximumPrice = maximumPrice;
        _currentInput = minimumPrice;
        // The limits and the starting price are stored first, because OnShown draws them through
        // RenderValue.
        Owner.SetActive(true);
        Find<Label>("price-title").Text = title;
        Find<Label>("price-content").Text = content;
        RenderValue();
    }

    public void Increase() => Choose(Range.Increase(_currentInput));

    public void Decrease() => Choose(Range.Decrease(_currentInput));

    public void Confirm()
    {
        // Text still being typed may not have been committed by Enter or by leaving the field, so
        // it is read here before the price is taken.
        CommitTypedText();
        // Close sets these callbacks to null, so they are copied first. They are invoked after it,
        // so a callback that shows the dialog again does not have its new callbacks cleared. The
        // confirmation goes out before the price.
        var (price, confirmed, chosen) = (Range.Clamp(_currentInput), onResult, onInputResult);
        Close();
        confirmed?.Invoke(true);
        chosen?.Invoke(price);
    }

    public void Cancel()
    {
        // Cancelling calls only onDismiss; onResult is not called with false.
        var dismissed = onDismiss;
        Close();
        dismissed?.Invoke();
        AudioManager.Play(sounds => sounds.market.publishCancel);
    }

    protected override void OnShown()
    {
        _range = Find<Label>("price-range");
        _increase = BindButton("price-increase", Increase);
        _decrease = BindButton("price-decrease", Decrease);
        BindButton("price-confirm", Confirm).Text = MarketPanelUITK.Localized(_keyConfirm);
        BindButton("price-cancel", Cancel).Text = MarketPanelUITK.Localized(_keyCancel);

        _input = Find<TextField>("price-input");
        _input.Keyboard = OnScreenKeyboard.NumberPad;
        _input.On<FocusOutEvent>(_ => CommitTypedText());
        _input.Submitted += _ => CommitTypedText();
        _slider = Find<SliderInt>("price-slider");
        // RenderValue sets the slider silently, so this runs for the user's own moves and does not
        // call itself through Choose.
        _slider.Changed += price => Choose(Range.Clamp(price));

        RenderValue();
        UitkJuice.PopOpenWindow(Root);
    }

    private void CommitTypedText() => Choose(Range.Read(_input.Text));

    private void Choose(int price)
    {
        _currentInput = price;
        RenderValue();
    }

    private void RenderValue()
    {
        _input.SetValueSilently($"{_currentInput}");
        // The limits go in before the value, so the slider takes the price against this showing's
        // range and not the last one's.
        _slider.Min = _minimumPrice;
        _slider.Max = _maximumPrice;
        _slider.SetValueSilently(_currentInput);
        _range.Text = _keyRange.Length == 0
            ? $"{_minimumPrice} – {_maximumPrice}"
            : Localization.Text(_keyRange, $"{_minimumPrice}", $"{_maximumPrice}");
        // Each button is off at its own end: with limits 10 and 500, a price of 10 turns off only
        // the decrease. With equal limits both are off.
        _increase.Enabled = _currentInput < _maximumPrice;
        _decrease.Enabled = _currentInput > _minimumPrice;
    }

    private void Close()
    {
        // Cleared so that a later showing cannot call an earlier caller.
        onInputResult = null;
        onResult = null;
        onDismiss = null;
        Owner.SetActive(false);
    }
}
