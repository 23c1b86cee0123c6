using Brinelle.Game.Breeding;

namespace Brinelle.Game.OlderUi;

/// <summary>The icon of one active buff, with its name and effect as a tooltip.</summary>
public sealed class BuffUIObject : Component
{
    public CanvasImage image = null!;
    public TooltipProvider tooltipProvider = null!;

    public Buff? buff { get; private set; }

    public void SetBuff(Buff shown)
    {
        buff = shown;
        image.Picture = shown.icon;
        tooltipProvider.useLocalized = false;
        tooltipProvider.tooltipText = shown.Name + "#" + shown.Description;
    }
}
