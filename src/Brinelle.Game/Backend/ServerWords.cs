namespace Brinelle.Game.Backend;

/// <summary>What a server said in a reply that was no success, cut to fit one line of the log.</summary>
public static class ServerWords
{
    /// <summary>What a server in maintenance answers, with 503, which a busy server answers too.</summary>
    public const string MaintenanceKey = "server_error_maintenance";

    private const int MostCharacters = 200;

    public static string Of(HttpReply reply)
    {
        var said = new string([.. reply.FailureText.Trim().Select(letter => char.IsControl(letter) ? ' ' : letter)]);
        if (said.Length == 0)
            return "nothing";

        return said.Length <= MostCharacters ? said : said[..MostCharacters] + "…";
    }

    public static bool SayMaintenance(HttpReply reply) => reply.Text.Contains(MaintenanceKey, StringComparison.Ordinal);
}
