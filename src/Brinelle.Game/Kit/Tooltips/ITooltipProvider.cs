namespace Brinelle.Game.Kit;

/// <summary>Anything with a tooltip: an element, an element's user data, or a component on a canvas.</summary>
public interface ITooltipProvider
{
    /// <summary>A title, or "title#description"; none or empty for no tooltip.</summary>
    string? GetTooltipText();
}
