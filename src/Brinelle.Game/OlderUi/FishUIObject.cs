namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>One cell of the older fishdex grid.</summary>
public class FishUIObject : Component
{
    public Action? onClick;

    public void SetData(FishType species, int index, bool unlocked, bool isNew, int variant, bool hundo)
    {
    }
}
