// Private fields that files or saves fill by their names, so they keep names that the naming rule would not give them.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Game.Core.Stat.currentValue",
    Justification = "Saves store it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Game.Core.Stat.minValue",
    Justification = "Saves store it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Game.Core.Stat.maxValue",
    Justification = "Saves store it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Game.Settings.PlatformOnly.platform",
    Justification = "Content files set it under this name.")]
