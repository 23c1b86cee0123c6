/*
 * Fills the upgrade card with two icons, a title and a line naming the tool and level;
 * FullscreenEffect plays and closes it.
 */
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Effects;

/// <summary>The card that shows a tool before and after its upgrade.</summary>
public sealed class UpgradeEffect : FullscreenEffect
{
    public CanvasImage oldIcon = null!;
    public CanvasImage newIcon = null!;
    public CanvasText t_levelText = null!;
    public CanvasText t_titleText = null!;

    public void SetData(UpgradeableInventoryItemType upgradeItem, int newLevel)
    {
        // The level is an index: newLevel 2 shows levels[1] beside levels[2]. An index outside the
        // list gives no picture.
        oldIcon.Picture = upgradeItem.levels.ElementAtOrDefault(newLevel - 1)?.icon;
        newIcon.Picture = upgradeItem.levels.ElementAtOrDefault(newLevel)?.icon;
        t_titleText.Text = Localization.Text("ui_upgrade");
        t_levelText.Text = Localization.Text("ui_upgrade_tool_text", upgradeItem.Name, $"{newLevel}");
    }
}
