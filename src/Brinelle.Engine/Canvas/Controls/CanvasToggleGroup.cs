namespace Brinelle.Engine.Canvas;

/// <summary>Makes the toggles among its object's children exclude each other: a click chooses one, and never none.</summary>
public sealed class CanvasToggleGroup : Component
{
    internal void Choose(CanvasToggle chosen)
    {
        foreach (var sibling in Owner.Children.Where(child => child != chosen.Owner))
            sibling.Get<CanvasToggle>()?.IsOn = false;

        chosen.IsOn = true;
    }
}
