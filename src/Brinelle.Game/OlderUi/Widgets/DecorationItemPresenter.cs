/*
 * Init fills the cell from a decoration type and wires its sell button, while the picker supplies
 * the selection callback separately through SetSelectAction. A click on the cell runs that
 * callback, and a click on the sell button sells the stored type.
 */
using Brinelle.Game.Decorating;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>One cell of the canvas's decoration picker: a kind of decoration and how many are in stock.</summary>
public sealed class DecorationItemPresenter : Component
{
    public CanvasText decorationNameText = null!;
    public CanvasText stockText = null!;
    public CanvasImage iconImage = null!;
    public CanvasButton sellButton = null!;
    public TooltipProvider tooltipProvider = null!;

    private Action? _clickAction;

    public DecorationType type { get; private set; } = null!;

    /// <summary>Called once for each new cell.</summary>
    public void Init(DecorationType decorationType, int stock)
    {
        decorationNameText.Text = decorationType.Name;
        iconImage.Picture = decorationType.icon;
        stockText.Text = string.Create(CultureInfo.InvariantCulture, $"x{stock}");
        // This adds a handler on each call, so a second Init on the same cell would sell twice per
        // click.
        sellButton.Clicked += Sell;
        type = decorationType;
        tooltipProvider.tooltipText = decorationType.Name;
        tooltipProvider.useLocalized = false;
    }

    public void SetSelectAction(Action? action) => _clickAction = action;

    [NamedSurface]
    public void OnButtonClicked()
    {
        // Without a select action a click does nothing, not even play the sound.
        if (_clickAction is null)
            return;

        _clickAction();
        AudioManager.Play(sounds => sounds.decorate.select);
    }

    /// <summary>
    /// Relies on Init having set the type, which is null until then.
    /// </summary>
    public void Sell() => DecorationSell.Sell(type);
}
