/*
 * Uses a badge item on a fish: checks that the badge fits, asks the player, then adds the badge,
 * saves the fish and plays a sound and an effect. The fit is tested twice, by CheckBadge before
 * the question and by TryAddBadge after it, and SucceedsOrExplains tells the player the reason for
 * either failure. The outcome goes to onFinish, with true only once the badge has been added.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Discovery;

/// <summary>An item that gives one badge to the fish it is used on, after asking.</summary>
public class BadgeGrantItemType : FishSelectItemType
{
    public Badge badgeToGrant = null!;

    /// <summary>Played on the fish when it gets the badge.</summary>
    public Template? applyBadgeVfx;

    public override void UseItemOnFish(Fish fish, Action<bool, UseItemResult?>? onFinish)
    {
        if (!CanGrantTo(fish))
        {
            Refuse(onFinish);
            return;
        }

        // The answer comes later through the callback, so a caller must wait for onFinish and not
        // take this method's return as the end of the use.
        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_badge_confirm_title"),
            Localization.Text("ui_badge_confirm_content", badgeToGrant.Name, NameOf(fish)),
            confirmed =>
            {
                // The fish may have left while the question was open.
                if (confirmed && fish.Exists())
                    Grant(fish, onFinish);
                else
                    onFinish?.Invoke(false, null);
            });
    }

    /// <summary>
    /// A missing fish or an unusable badge is only logged, while a badge that the fish can't take
    /// is explained in a dialog. The first two tests come before CheckBadge, which needs both.
    /// </summary>
    private bool CanGrantTo(Fish? fish)
    {
        if (fish.IsGone() || fish.FishData is null)
        {
            Log.Error("[BadgeGrantItemType] Fish or FishData is null!");
            return false;
        }

        if (badgeToGrant is null || badgeToGrant.Id == Guid.Empty)
        {
            Log.Error("[BadgeGrantItemType] Badge to grant is null or has invalid ID!");
            return false;
        }

        return SucceedsOrExplains(fish, fish.CheckBadge(badgeToGrant, out var conflict), conflict);
    }

    private void Grant(Fish fish, Action<bool, UseItemResult?>? onFinish)
    {
        // The fish's badges may have changed while the question was open, so adding can still
        // fail; nothing is saved then.
        if (!SucceedsOrExplains(fish, fish.TryAddBadge(badgeToGrant, out var conflict), conflict))
        {
            Refuse(onFinish);
            return;
        }

        GameController.Instance.SaveFish(fish.FishData);
        AudioManager.Play(sounds => sounds.items.syringeUse);
        applyBadgeVfx?.Create(fish.Owner.Position, Quaternion.Identity, fish.Owner);
        onFinish?.Invoke(true, null);
    }

    private bool SucceedsOrExplains(Fish fish, Fish.AddBadgeResult result, Badge? conflict)
    {
        if (result == Fish.AddBadgeResult.Success)
            return true;

        // A result other than Success or AlreadyOwned is worded as a conflict.
        var reason = result == Fish.AddBadgeResult.AlreadyOwned
            ? Localization.Text("ui_badge_already_owned", NameOf(fish), badgeToGrant.Name)
            : Localization.Text("ui_badge_conflict", NameOf(fish), badgeToGrant.Name, conflict?.Name ?? "Unknown");
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), reason);
        return false;
    }

    /// <summary>
    /// A player who says no doesn't come through here, and so hears no error sound.
    /// </summary>
    private static void Refuse(Action<bool, UseItemResult?>? onFinish)
    {
        AudioManager.Play(sounds => sounds.items.syringeUseError);
        onFinish?.Invoke(false, null);
    }
}
