namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>The trip's prompts.</summary>
public class FishingUIManager : Component
{
    public static FishingUIManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void ToggleChat() { }

    public FishingChatUITK? chat;
}
