namespace Brinelle.Game.Hud;

/// <summary>The place of the desktop store's achievements. Scenes may carry it; in this build it does nothing.</summary>
public sealed class SteamAchievements : Component;
