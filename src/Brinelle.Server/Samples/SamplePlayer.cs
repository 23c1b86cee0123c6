namespace Brinelle.Server.Samples;

/// <summary>One made-up player of content/server/samples.json, with their one tank.</summary>
/// <param name="Id">Shorter than any real player's.</param>
public sealed record SamplePlayer(
    string Id,
    string Name,
    List<SamplePlayer.Fish> Residents,
    List<SamplePlayer.Decoration> Decorations,
    int Light = 0,
    int Soil = 0,
    int Background = 0)
{
    /// <param name="Species">Its path in the catalogue.</param>
    /// <param name="Price">In shells; 0 when it is not for sale.</param>
    public sealed record Fish(string Species, string Name = "", int Variant = 0, int Price = 0);

    /// <param name="Type">Its path in the catalogue.</param>
    /// <param name="Turn">Degrees about the upright axis.</param>
    public sealed record Decoration(string Type, float X, float Z, float Turn = 0, float Scale = 1);
}
