namespace Brinelle.Server.Samples;

/// <summary>Keeps a few furnished tanks on the server, so that someone playing alone has places to visit.</summary>
public sealed class SampleKeeper(Features features)
{
    public static List<string> PlayerIds(Database db) => db.All<string>("SELECT id FROM players WHERE length(id) < 12");

    public void Furnish() => _ = features;
}
