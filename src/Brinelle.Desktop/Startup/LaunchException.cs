namespace Brinelle.Desktop.Startup;

/// <summary>A reason why the game can't start, in words meant for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
