namespace Brinelle.Game.Decorating;

// PENDING
/// <summary>The ghost of a decoration that is being placed.</summary>
public class DecorationPreview : Component
{
    public bool isPlacing { get; set; }
}
