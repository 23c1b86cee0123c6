namespace Brinelle.Game.Kit;

public partial class PopupWindowUITK
{
    private const int MaxInputLength = 60;

    private TextField _input = new();
    private bool _numbersOnly;
    private string? _confirmPhrase;

    /// <summary>Keeps the digits and the first decimal separator.</summary>
    public static string KeepNumber(string text)
    {
        var separator = text.AsSpan().IndexOfAny(',', '.');
        return string.Concat(text.Where((character, index) => char.IsDigit(character) || index == separator));
    }

    private void ShowInput(string value)
    {
        _input.SetDisplayed(true);
        _input.MaxLength = MaxInputLength;
        _input.ReadOnly = false;
        _input.Keyboard = _numbersOnly ? OnScreenKeyboard.NumbersAndPunctuation : OnScreenKeyboard.Default;
        _input.SetValueSilently(value);

        // At once, so that what is typed straight after the click that asked lands in the field.
        _input.Focus();
    }

    private void OnInputChanged(string text)
    {
        if (_confirmPhrase is not null)
            _yes.Enabled = text.Trim().Equals(_confirmPhrase, StringComparison.OrdinalIgnoreCase);

        if (_numbersOnly && KeepNumber(text) is var number && number != text)
            _input.SetValueSilently(number);
    }
}
