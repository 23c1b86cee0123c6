namespace Brinelle.Game.Sound;

/// <summary>Marks where a platform with a shared audio session would claim it. This one has none to claim.</summary>
public sealed class AudioSessionOverrideEnabler : Component;
