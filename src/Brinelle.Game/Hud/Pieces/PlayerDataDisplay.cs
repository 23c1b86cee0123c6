/*
 * Fills three captions from a save record handed in by the caller, so it can describe a save that
 * is not the one being played.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

/// <summary>One save's time, coins and level, in the older chooser between two saves.</summary>
public sealed class PlayerDataDisplay : Component
{
    public CanvasText lastSavedAtText = null!;
    public CanvasText levelText = null!;
    public CanvasText moneyText = null!;

    public void SetData(PlayerData record, DateTime savedAtUtc)
    {
        // A default savedAtUtc means no time was given; the record's own time then stands in and
        // is shown without conversion.
        var savedAt = savedAtUtc == default ? record.LastUpdatedAt : DeviceClock.ToLocal(savedAtUtc);
        // The level is worked out from the record's xp, not taken from the live player.
        var level = GameController.Instance.levelingManager.GetLevel(record.xp);
        var time = savedAt.ToString(CultureInfo.CurrentCulture);
        lastSavedAtText.Text = Localization.Text("ui_chooseprogresswindow_lastsavedat", time);
        moneyText.Text = Localization.Text("ui_chooseprogresswindow_money", $"{record.money}");
        levelText.Text = Localization.Text("ui_chooseprogresswindow_level", $"{level}") + $" ({record.xp} XP)";
    }
}
