using Brinelle.Game.Languages;

namespace Brinelle.Game.Kit;

/// <summary>Gives an object on a canvas a tooltip.</summary>
public class TooltipProvider : Component, ITooltipProvider
{
    public string tooltipText = "";
    public string localization_key = "";
    public bool useLocalized = true;

    public string GetTooltipText() => useLocalized ? Localization.Text(localization_key) : tooltipText;
}
