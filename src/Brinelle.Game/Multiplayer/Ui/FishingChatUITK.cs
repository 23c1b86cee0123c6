namespace Brinelle.Game.Multiplayer.Ui;

// PENDING
/// <summary>The chat of a shared trip.</summary>
public partial class FishingChatUITK : Component
{
    public static FishingChatUITK? Instance { get; private set; }

    public bool IsComposerOpen { get; private set; }

    public void ToggleChat() => IsComposerOpen = !IsComposerOpen;
}
