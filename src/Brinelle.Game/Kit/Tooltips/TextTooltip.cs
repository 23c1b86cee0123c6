namespace Brinelle.Game.Kit;

/// <summary>A tooltip whose text is ready to show, for an element's user data.</summary>
public sealed record TextTooltip(string Text) : ITooltipProvider
{
    public string GetTooltipText() => Text;
}
