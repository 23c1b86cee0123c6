/*
 * Asks for a price within a range and gives it to a callback. Show sets the bounds and starts at
 * the minimum. Steps, typed text and Confirm pass through PriceRange and end in Choose, which
 * keeps currentInput and the field the same. Close drops the callback, so a closed dialog reports
 * nothing more.
 */
using Brinelle.Game.Market;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>The older dialog in which a seller types or steps to an asking price.</summary>
public sealed class PricePopupWindow : Component
{
    public CanvasText text_title = null!;
    public CanvasText text_content = null!;
    public CanvasInputField input = null!;

    public Action<int>? onInputResult { get; private set; }
    public int currentInput { get; private set; }
    public int minimumPrice { get; private set; }
    public int maximumPrice { get; private set; }

    /// <summary>
    /// Built on each use, so it follows the bounds last given to Show.
    /// </summary>
    private PriceRange Range => new(minimumPrice, maximumPrice);

    public void Show(string title, string content, int minimum, int maximum, Action<int> callback)
    {
        onInputResult = callback;
        text_title.Text = title;
        text_content.Text = content;
        minimumPrice = minimum;
        maximumPrice = maximum;
        Choose(minimum);
        Owner.SetActive(true);
    }

    [NamedSurface]
    public void Increase() => Choose(Range.Increase(currentInput));

    [NamedSurface]
    public void Decrease() => Choose(Range.Decrease(currentInput));

    [NamedSurface]
    public void Confirm()
    {
        // Reads the field again, so that text whose edit has not ended still counts.
        Choose(Range.Read(input.Text));
        if (input.Owner.IsActiveSelf)
            onInputResult?.Invoke(currentInput);

        Close();
    }

    public void Cancel()
    {
        Close();
        AudioManager.Play(sounds => sounds.market.publishCancel);
    }

    public void Close()
    {
        onInputResult = null;
        Owner.SetActive(false);
    }

    protected override void OnCreated() => input.EditEnded += typed => Choose(Range.Read(typed));

    private void Choose(int price)
    {
        currentInput = price;
        // Set silently, so that writing the number back is not taken for a new edit.
        input.SetSilently($"{price}");
    }
}
