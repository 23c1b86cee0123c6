namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older tank list.</summary>
public class AquariumList : Component
{

    public void RefreshList() { }
}
