namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>One tank's card in the older list.</summary>
public class AquariumThumbnailObject : Component
{
    public void OnDrop(Fish fish) { }
}
