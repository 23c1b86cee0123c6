namespace Brinelle.Game.Multiplayer.Ui;

/// <summary>The parts of one row in the list of a trip's players.</summary>
public sealed class PlayerRow(Element root, string playerId)
{
    public Element Root => root;

    /// <summary>The member's id at the lobby service.</summary>
    public string PlayerId => playerId;

    public Element Avatar { get; } = root.Find("lobby-player-avatar");
    public Element AvatarButton { get; } = root.Find("lobby-player-avatar-button");
    public Element Crown { get; } = root.Find("lobby-player-crown");
    public Label Name { get; } = root.Find<Label>("lobby-player-name");
    public Button MakeLeader { get; } = root.Find<Button>("lobby-player-makeleader");
    public Button Kick { get; } = root.Find<Button>("lobby-player-kick");
    public Button Ban { get; } = root.Find<Button>("lobby-player-ban");
    public Button Unban { get; } = root.Find<Button>("lobby-player-unban");
}
