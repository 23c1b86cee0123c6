/*
 * Fills the reward's row with the badges of a catch, all unrevealed at first, and then uncovers
 * them one after another with a sound each. The running reveal is held in _badgeReveal and is
 * stopped before the row is refilled, or it would go on over the new badges.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing.Ui;

public sealed partial class FishingRewardUITK
{
    private const string UnrevealedClass = "fish-reward__badge--pre";
    private const float BadgeRevealSeconds = 0.5f;

    [Authored] private string _badgePopSfx = "event:/SFX/Menus/Shared/_write";

    private ScheduledItem? _badgeReveal;

    private static Element CreateBadge(Badge badge) => new("fish-reward__badge", UnrevealedClass, "br-tooltip-tap")
    {
        Name = "fish-reward-badge",
        Style = { BackgroundImage = badge.icon },
        UserData = new TextTooltip($"{badge.Name}#{badge.Description}"),
    };

    private void ShowBadges(FishData? fishData)
    {
        StopBadgeReveal();
        var row = Find("fish-reward-badges");
        if (!UitkPanelUtil.IsAvailableOnThisPlatform(row))
            return;

        row.ClearChildren();
        // Without a badge manager the row gets no badges and is hidden below.
        foreach (var badge in BadgeManager.Instance.OrNull()?.GetFrozenBadges(fishData) ?? [])
            row.Add(CreateBadge(badge));

        row.SetDisplayed(row.Children.Count > 0);
        if (row.Children.Count > 0)
            RevealOneByOne(row);
    }

    private void RevealOneByOne(Element row)
    {
        var start = Time.RealNow;
        var revealed = 0;
        _badgeReveal = row.Every(UitkJuice.TickMs, () =>
        {
            // Badge n is due n times 0.5 seconds after the start, so the first comes on the first
            // tick. If a tick comes late, at 1.2 seconds, the loop catches up with those due at 0,
            // 0.5 and 1.
            while (revealed < row.Children.Count && Time.RealNow - start >= revealed * BadgeRevealSeconds)
            {
                row.Children[revealed++].RemoveClass(UnrevealedClass);
                AudioManager.Play(_badgePopSfx);
            }

            if (revealed >= row.Children.Count)
                StopBadgeReveal();
        });
    }

    private void StopBadgeReveal()
    {
        _badgeReveal?.Pause();
        _badgeReveal = null;
    }
}
