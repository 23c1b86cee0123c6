namespace Brinelle.Server.Hosting;

/// <summary>What whoever starts a server gives it.</summary>
/// <param name="DataFolder">Holds the database and, optionally, settings.json and a folder of banners.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The game's content, for the species' prices and the sample tanks. Without it there are neither.</summary>
    public string? ContentFolder { get; init; }

    public bool WithSamples { get; init; } = true;

    /// <summary>
    /// Whether the server hands memory back to the system after a flood of large bodies. That takes a full collection,
    /// which a server in the game's own process leaves to the game, whose frames it would hold up.
    /// </summary>
    public bool GivesMemoryBack { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
