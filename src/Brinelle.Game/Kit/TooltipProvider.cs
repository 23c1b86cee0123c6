namespace Brinelle.Game.Kit;

// PENDING
/// <summary>Gives a canvas object a tooltip.</summary>
public class TooltipProvider : Component
{
    public string tooltipText = "";
    public bool useLocalized = true;
}
