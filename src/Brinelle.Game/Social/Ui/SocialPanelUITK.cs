namespace Brinelle.Game.Social.Ui;

// PENDING
/// <summary>The social panel.</summary>
public class SocialPanelUITK : Component
{
    public bool IsOpen => false;

    public void Hide() { }

    public void CopyVisitedUserId() { }

    public void SetFeaturedAquariumSprite(Picture picture) { }

    public void ShowFeaturedAquarium(bool shown) { }
}
