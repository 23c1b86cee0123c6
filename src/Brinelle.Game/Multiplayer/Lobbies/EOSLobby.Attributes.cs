namespace Brinelle.Game.Multiplayer;

// Changes to the current lobby's attributes, which the service accepts from its owner only.
public partial class EOSLobby
{
    public virtual void RemoveAttribute(string key) =>
        LobbyPlatform.RemoveAttribute(currentLobbyId, key, result => ReportChange(key, "removing", result));

    public void UpdateAttribute(LobbyAttribute attribute) =>
        LobbyPlatform.WriteAttributes(currentLobbyId, [attribute], result => ReportChange(attribute.Key, "updating", result));

    public void UpdateLobbyAttribute(string key, bool value) => UpdateAttribute(new LobbyAttribute(key, Flag: value));

    public void UpdateLobbyAttribute(string key, int value) => UpdateAttribute(new LobbyAttribute(key, Integer: value));

    public void UpdateLobbyAttribute(string key, double value) => UpdateAttribute(new LobbyAttribute(key, Real: value));

    public void UpdateLobbyAttribute(string key, string? value) => UpdateAttribute(new LobbyAttribute(key, value));

    private void ReportChange(string key, string doing, LobbyResult result)
    {
        if (result == LobbyResult.Success)
            AttributeUpdateSucceeded?.Invoke(key);
        else
            AttributeUpdateFailed?.Invoke(key, Failure($"{doing} attribute \"{key}\"", result));
    }
}
