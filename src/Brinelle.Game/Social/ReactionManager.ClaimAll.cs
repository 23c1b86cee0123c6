/*
 * Collects every waiting reaction of the player's shown aquarium at one press, and looks after the
 * button for it. ClaimAllReactions starts from the saved records and leaves payment and removal to
 * each record's effect. SetUp calls EnsureClaimAllButton before UpdateClaimAllButtonVisibility,
 * which needs a button to show; while that is active, each late frame places it under the HUD row
 * again.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

// The button under the HUD that collects all the reactions of the shown aquarium.
public sealed partial class ReactionManager
{
    private const int FewestForClaimAll = 2;
    private const float CopyLift = 80f;

    /// <summary>Left out, it is made from the first button of the reaction panel.</summary>
    [Optional] public CanvasButton? claimAllButton;

    public float claimAllHudGap = 24f;

    public static bool IsFishingSceneLoaded() =>
        World.Scenes.Any(scene => scene.Name.StartsWith("Fishing", StringComparison.Ordinal));

    public void ClaimAllReactions()
    {
        // Without the template or its parent, a record that is not on screen could get no effect
        // to pay through.
        if (leaveReactionEffect is null || reactionsParent is null || GetCurrentLocalAquariumId() is not { } aquariumId)
            return;

        var shown = ReceivedEffects();
        // The records come as a new list, so collecting can remove them from the saved one during
        // the loop. A record with no effect on screen gets one just to be collected.
        foreach (var record in GetUnclaimedReactions(aquariumId))
            (shown.FindLast(effect => effect.reactionData == record) ?? CreateQuietly(record))?.CollectReactionReward();

        UpdateClaimAllButtonVisibility();
    }

    public void EnsureClaimAllButton()
    {
        var buttons = reactionPanel?.Owner.GetAllInChildren<CanvasButton>(includeInactive: true);
        if (claimAllButton.Exists() || buttons is not [var source, ..])
            return;

        // Beside the panel and not in it: the panel is closed whenever there is something to collect.
        var copy = source.Owner.Copy(reactionPanel!.Owner.Parent);
        copy.Name = "ClaimAllReactionsButton";
        copy.CanvasRect.Position = source.Rect.Position + new Vector2(0f, CopyLift);
        // These go before the label is set, or they could put the source button's text back.
        copy.GetAllInChildren<LocalizedUIText>(includeInactive: true).ForEach(text => text.DestroyNow());
        copy.GetAllInChildren<CanvasText>(includeInactive: true).FirstOrDefault()?.Text = "Collect all";
        copy.SetActive(false);
        claimAllButton = copy.Get<CanvasButton>()!;
        // A fresh signal drops any handlers copied from the source button, whose action would
        // otherwise run too.
        claimAllButton.Clicked = new Signal();
        claimAllButton.Clicked += ClaimAllReactions;
    }

    public void UpdateClaimAllButtonVisibility()
    {
        // A single waiting reaction is left to its own press. A missing SocialManager counts as
        // not visiting.
        var isDue = GetCurrentLocalAquariumId() is { } aquariumId
            && GetUnclaimedReactions(aquariumId).Count >= FewestForClaimAll
            && SocialManager.Instance.OrNull()?.IsVisiting != true
            && !IsFishingSceneLoaded();
        claimAllButton.OrNull()?.Owner.SetActive(isDue);
        if (isDue)
            PlaceClaimAllUnderHud();
    }

    public void PlaceClaimAllUnderHud()
    {
        var row = HudDoor.Bar?.GetButtonRowScreenRect() ?? Rect.Zero;
        var button = claimAllButton.OrNull()?.Rect;
        // With no HUD row to measure, the button stays where it is.
        if (row == Rect.Zero || button?.Owner.Parent?.Get<CanvasRect>() is not { } parent)
            return;

        // Only Y changes. With the row's lower edge at 400, the parent's centre at 0, a gap of 24
        // and a height of 60, it becomes 400 - 0 - 24 - 30 = 346.
        var rowBottom = parent.ScreenToLocal(new Vector2(row.Center.X, row.Min.Y)).Y;
        button.Position = button.Position with { Y = rowBottom - parent.Area.Center.Y - claimAllHudGap - button.Size.Y / 2f };
    }

    protected override void OnLateFrame()
    {
        if (claimAllButton.OrNull() is { Owner.IsActive: true })
            PlaceClaimAllUnderHud();
    }

    /// <summary>
    /// Unlike ShowReaction, this plays no cast sound and leaves the audio parameter alone.
    /// </summary>
    private ReactionEffectObject? CreateQuietly(ReactionDTO record)
    {
        if (CreateEffect(record.GetReactionTypeEnum(), isSender: false, record) is not { } effect)
            return null;

        ConfigureReactionAppearance(effect, effect.type, updateAudioParameter: false);
        // A stored x of 2500 is a share of 0.25, which is 480 on a screen 1920 wide. The place
        // matters even here, as the coin and egg effects start from it.
        var share = new Vector2(record.xScreenPos, record.yScreenPos) / ScreenParts;
        effect.Owner.Position = (share * new Vector2(Display.Width, Display.Height)).WithZ();
        return effect;
    }
}
