/*
 * Translates a HUD button into its element name in the bar's layout through one fixed switch, so
 * HudButton.GoFishing gives "go-fishing-button".
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Hud;

/// <summary>What each button of the HUD is called in the bar's layout.</summary>
public static class HudButtonNames
{
    /// <summary>
    /// A value with no arm of its own yields null instead of throwing, so a caller must check the
    /// result before using it.
    /// </summary>
    public static string? ElementName(HudButton button) => button switch
    {
        HudButton.Report => "report-button",
        HudButton.Market => "market-button",
        HudButton.Shop => "shop-button",
        HudButton.Decorate => "decorate-button",
        HudButton.Tanks => "tanks-button",
        HudButton.Fishdex => "fishdex-button",
        HudButton.Fishlist => "fishlist-button",
        HudButton.Quests => "quests-button",
        HudButton.GoFishing => "go-fishing-button",
        HudButton.Menu => "menu-button",
        HudButton.ReviveAll => "revive-all-button",
        HudButton.Inventory => "inventory-button",
        HudButton.Event => "event-button",
        HudButton.Social => "social-button",
        _ => null,
    };
}
