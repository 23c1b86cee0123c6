namespace Brinelle.Game.Saving;

// PENDING: binding to the identity.
public sealed partial class SaveSystem
{
    private string playerId = "";

    private static bool IsRealId(string? id) => !string.IsNullOrEmpty(id) && id != NO_PLAYER_ID;

    private void WorkFor(string id)
    {
        playerId = id;
        saveFileName = FileNameFor(id);
    }
}
