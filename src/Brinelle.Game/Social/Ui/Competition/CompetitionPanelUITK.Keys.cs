/*
 * Gathers the window's text keys, each with a default that a scene may replace, and packs most of
 * them into the CompetitionWords that the views write with. The dialog keys for the info text, the
 * swap confirmation and the errors stay out of that pack, because the panel looks them up itself.
 * A key added for a view needs a field here, a property in CompetitionPanelKeys and a line in the
 * initializer below.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// The keys of the window's texts, which a scene may replace.
public sealed partial class CompetitionPanelUITK
{
    [Authored] private string _keyEndsIn = "ui_competition_ends_in";
    [Authored] private string _keyStartsIn = "ui_competition_starts_in";
    /// <summary>
    /// The results phase shows this until the final standings are on screen, then the next key.
    /// </summary>
    [Authored] private string _keyTallying = "ui_competition_tile_tallying";
    [Authored] private string _keyResults = "ui_competition_tile_results";
    [Authored] private string _keyInfoTitle = "ui_competition_tile_title";
    [Authored] private string _keyLoop = "ui_competition_loop";
    /// <summary>
    /// Filled with the rank, the entrant count and the likes, in that order; a replacement text
    /// must keep to it.
    /// </summary>
    [Authored] private string _keyStanding = "ui_competition_standing";
    [Authored] private string _keyStandingSingle = "ui_competition_standing_single";
    [Authored] private string _keyUnranked = "ui_competition_unranked";
    /// <summary>
    /// Filled with the minimum level from the competition's terms.
    /// </summary>
    [Authored] private string _keyLocked = "ui_competition_locked";
    [Authored] private string _keySwapConfirmTitle = "ui_competition_swap_confirm_title";
    [Authored] private string _keySwapConfirmContent = "ui_competition_swap_confirm_content";
    [Authored] private string _keyLikesRemaining = "ui_competition_likes_remaining";
    [Authored] private string _keyLikesRemainingSingle = "ui_competition_likes_remaining_single";
    [Authored] private string _keyLikesReset = "ui_competition_likes_reset";
    [Authored] private string _keyUpdated = "ui_competition_updated";
    [Authored] private string _keyEntrants = "ui_competition_entrants";
    [Authored] private string _keyEntrantsSingle = "ui_competition_entrants_single";
    [Authored] private string _keyRewardTier = "ui_competition_reward_tier";
    [Authored] private string _keyRewardTierSingle = "ui_competition_reward_tier_single";
    [Authored] private string _keyRewardTierOpen = "ui_competition_reward_tier_open";
    [Authored] private string _keyLbEmptyUnliked = "ui_competition_lb_empty_unliked";
    [Authored] private string _keyLbEmptyNone = "ui_competition_lb_empty_none";
    [Authored] private string _keyUnitDays = "ui_quest_countdown_days";
    [Authored] private string _keyUnitHours = "ui_quest_countdown_hours";
    [Authored] private string _keyUnitMinutes = "ui_quest_countdown_minutes";
    [Authored] private string _keyUnitSeconds = "ui_quest_countdown_seconds";
    /// <summary>
    /// The fallback for a failed request whose error yields no key of its own.
    /// </summary>
    [Authored] private string _keyGenericError = "ui_onlinecouldnotconnect_trylater";
    /// <summary>
    /// Shown in place of the picker when there is no tank to choose.
    /// </summary>
    [Authored] private string _keyNoPublicTank = "server_error_competition_not_public";

    private CompetitionWords? _words;

    /// <summary>
    /// Built at first use and kept, so a key field changed after that has no effect. The lookup
    /// method is passed rather than finished texts, which lets OnLanguageSwitched get by with a
    /// plain Render.
    /// </summary>
    private CompetitionWords Words => _words ??= new(
        new CompetitionPanelKeys
        {
            EndsIn = _keyEndsIn,
            StartsIn = _keyStartsIn,
            Tallying = _keyTallying,
            Results = _keyResults,
            Standing = _keyStanding,
            StandingSingle = _keyStandingSingle,
            Unranked = _keyUnranked,
            Locked = _keyLocked,
            LikesRemaining = _keyLikesRemaining,
            LikesRemainingSingle = _keyLikesRemainingSingle,
            LikesReset = _keyLikesReset,
            Updated = _keyUpdated,
            Entrants = _keyEntrants,
            EntrantsSingle = _keyEntrantsSingle,
            RewardTier = _keyRewardTier,
            RewardTierSingle = _keyRewardTierSingle,
            RewardTierOpen = _keyRewardTierOpen,
            LbEmptyUnliked = _keyLbEmptyUnliked,
            LbEmptyNone = _keyLbEmptyNone,
            UnitDays = _keyUnitDays,
            UnitHours = _keyUnitHours,
            UnitMinutes = _keyUnitMinutes,
            UnitSeconds = _keyUnitSeconds,
        },
        Localization.Text);
}
