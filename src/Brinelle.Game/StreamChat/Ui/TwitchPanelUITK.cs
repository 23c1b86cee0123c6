namespace Brinelle.Game.StreamChat.Ui;

// PENDING
/// <summary>The stream chat's settings.</summary>
public class TwitchPanelUITK : Component
{
    public Action? onClose;
}
