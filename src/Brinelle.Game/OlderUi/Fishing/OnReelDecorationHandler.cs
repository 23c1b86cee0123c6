/*
 * Fills the shared catch card with a decoration's name and picture; the base class passes the
 * player's answer to the callback and closes the card.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas card for a caught decoration.</summary>
public sealed class OnReelDecorationHandler : CanvasCatchCard, IDecorationCard
{
    public SceneObject decorationIcon = null!;
    public SceneObject t_DecorationNameGO = null!;
    public SceneObject? keepButton;
    public SceneObject? discardButton;

    protected override SceneObject NameObject => t_DecorationNameGO;

    protected override SceneObject IconObject => decorationIcon;

    public void SetOnReelDecorationPanel(FishingReward decorationReward, Action<bool>? onResult)
    {
        // Stored before the reward is checked, so the caller still gets an answer from a button
        // press when the reward is not a decoration and only a warning is logged.
        this.onResult = onResult;
        if (decorationReward is { rewardType: FishingReward.RewardType.Decoration, decorationType: { } decoration })
            Present(decoration.Name, decoration.icon);
        else
            Log.Warning("Invalid reward passed to OnReelDecorationHandler.");
    }
}
