/*
 * Names the HUD's buttons, so that callers of IHud can show, lock and locate them.
 */
namespace Brinelle.Game.Core;

/// <summary>The buttons of the HUD.</summary>
public enum HudButton
{
    Report,
    Market,
    Shop,
    Decorate,
    Tanks,
    Fishdex,
    Fishlist,
    Quests,
    GoFishing,
    Menu,
    ReviveAll,
    Inventory,
    Event,
    Social,
}
