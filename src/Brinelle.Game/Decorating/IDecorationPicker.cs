namespace Brinelle.Game.Decorating;

/// <summary>A picker of the decorations in stock, shown again whenever the stock changes.</summary>
public interface IDecorationPicker : IMortal
{
    void UpdateDecorationSelectPanel(Dictionary<DecorationType, int> stock, Action<DecorationType> onSelect);
}
