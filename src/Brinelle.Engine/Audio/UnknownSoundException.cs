namespace Brinelle.Engine.Audio;

/// <summary>An event was asked for that the loaded bank does not hold.</summary>
public sealed class UnknownSoundException(string path) : Exception($"The sound bank has no event '{path}'.");
