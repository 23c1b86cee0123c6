namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The species card of the older fishdex.</summary>
public class FishInfo : Component
{
    public void SetData(FishType species, int variant, bool isDiscovered)
    {
    }
}
