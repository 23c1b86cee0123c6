/*
 * Sends attribute changes for the current lobby to LobbyPlatform. The typed overloads wrap their
 * value in a LobbyAttribute and go through UpdateAttribute, while RemoveAttribute calls the
 * platform itself. Nothing is returned: the outcome arrives later through AttributeUpdateSucceeded
 * or AttributeUpdateFailed.
 */
namespace Brinelle.Game.Multiplayer;

// Changes to the current lobby's attributes, which the service accepts from its owner only.
public partial class EOSLobby
{
    [NamedSurface]
    public virtual void RemoveAttribute(string key) =>
        LobbyPlatform.RemoveAttribute(_currentLobbyId, key, Report(key, "There was an error while removing attribute"));

    public void UpdateAttribute(LobbyAttribute attribute) =>
        LobbyPlatform.WriteAttributes(
            _currentLobbyId, [attribute], Report(attribute.Key, "There was an error while updating attribute"));

    [NamedSurface]
    public void UpdateLobbyAttribute(string key, bool value) => UpdateAttribute(new LobbyAttribute(key, Flag: value));

    [NamedSurface]
    public void UpdateLobbyAttribute(string key, int value) => UpdateAttribute(new LobbyAttribute(key, Integer: value));

    [NamedSurface]
    public void UpdateLobbyAttribute(string key, double value) => UpdateAttribute(new LobbyAttribute(key, Real: value));

    [NamedSurface]
    public void UpdateLobbyAttribute(string key, string? value) => UpdateAttribute(new LobbyAttribute(key, value));

    /// <summary>
    /// Builds the callback for one key. Anything but Success counts as failure, and its text joins
    /// the given sentence, the quoted key and the result.
    /// </summary>
    private Action<LobbyResult> Report(string key, string failure) => result =>
    {
        if (result == LobbyResult.Success)
            AttributeUpdateSucceeded?.Invoke(key);
        else
            AttributeUpdateFailed?.Invoke(key, $"{failure} \"{key}\". Error: {result}");
    };
}
