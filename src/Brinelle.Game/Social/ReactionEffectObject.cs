/*
 * Runs one reaction effect from its subscription to visit events until it is collected or
 * destroyed. The creator has to set type, isSender and reactionData before OnStarted, which
 * subscribes and decides on visibility by them. CollectReactionReward takes the record off the
 * saved list, pays, saves, rolls for an egg and destroys the object. The egg popup's flag is
 * static, so all effects share it until ResetSessionFlags.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Effects;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social;

/// <summary>One reaction on screen: a sent one that soon fades, or a received one that pays when it is pressed.</summary>
public sealed class ReactionEffectObject : Component
{
    /// <summary>What a received reaction other than one without shells pays when it is collected.</summary>
    public const int ShellsWhenCollected = 1;

    private const int FewestCoins = 50;
    private const int MostCoins = 149;

    private static bool _eggPopupShown;

    public InventoryItemType? friendlyEgg;
    public float friendlyEggChance;

    private bool _collected;
    private bool _isSubscribed;

    public ReactionType type { get; set; }
    public bool isSender { get; set; }
    public JsonToDataConverter.ReactionDTO? reactionData { get; set; }

    private static GameController Game => GameController.Instance;

    public static void ResetSessionFlags() => _eggPopupShown = false;

    public void CollectReactionReward()
    {
        // A second call before the object is gone, by a press or by claiming all, must not pay
        // again.
        if (_collected)
            return;

        _collected = true;
        if (reactionData is not null)
            ReactionManager.Instance.RemoveReaction(reactionData);

        // The reaction leaves the saved list at once, and its coins go into the same flush.
        Pay();
        Player.SaveBesideChange();
        // This has to precede DestroyObject, as it reads the effect's place on the canvas.
        RollForEgg();
        UnsubscribeEvents();
        DestroyObject();
    }

    public void EnableImage() => this.OrNull()?.Get<CanvasImage>()?.Enabled = true;

    public void DisableImage() => this.OrNull()?.Get<CanvasImage>()?.Enabled = false;

    /// <summary>
    /// FadeOut can call this after a change of aquarium has already destroyed the effect; OrNull
    /// then makes it do nothing.
    /// </summary>
    public void DestroyObject() => this.OrNull()?.Owner.Destroy();

    public void SubscribeEvents()
    {
        if (_isSubscribed)
            return;

        if (isSender)
            Game.onAquariumSelected += DestroyObject;

        SocialManager.Instance.OnVisit += OnVisit;
        SocialManager.Instance.OnExitVisit += EnableImage;
        _isSubscribed = true;
    }

    /// <summary>
    /// Runs on collection and again in OnDestroyed; the flag turns the second call into nothing.
    /// </summary>
    public void UnsubscribeEvents()
    {
        if (!_isSubscribed)
            return;

        Game.OrNull()?.onAquariumSelected -= DestroyObject;
        SocialManager.Instance.OrNull()?.OnVisit -= OnVisit;
        SocialManager.Instance.OrNull()?.OnExitVisit -= EnableImage;
        _isSubscribed = false;
    }

    protected override void OnStarted()
    {
        SubscribeEvents();
        // A received reaction that appears during a visit starts hidden, and OnExitVisit brings
        // its image back.
        if (isSender)
            Game.onLeaveReaction?.Invoke(Owner);
        else if (SocialManager.Instance.IsVisiting)
            DisableImage();
    }

    protected override void OnDestroyed() => UnsubscribeEvents();

    private static void AnnounceEgg(InventoryItemType egg, Vector2 position)
    {
        FloatingTextGenerator.Instance.OrNull()
            ?.CreateUIFloatingText("+1 " + egg.Name, position.WithZ(), FloatingText.Type.NEUTRAL);
        UIParticleManager.Instance.OrNull()?.CreateItemParticle(egg.icon, position);
        if (_eggPopupShown)
            return;

        // Later eggs in the session get only the floating text and the particle.
        _eggPopupShown = true;
        PanelDoor.Instance?.ShowDialog(
            Localization.Text("ui_reactionfoundsomething_title"),
            Localization.Text("ui_reactionfoundsomething_content", $"<color=#fdd2ed>{egg.Name}</color>"));
    }

    private void OnVisit(FriendData host) => DisableImage();

    private void Pay()
    {
        // WithoutShellsToCollect holds back the same ShellsWhenCollected for each waiting reaction
        // of these types, so both must agree on which types pay shells.
        if (type != ReactionType.NO_SHELLS)
        {
            Game.GainShells(ShellsWhenCollected, Owner);
            return;
        }

        // The upper bound of Next is exclusive, hence the + 1: the draw runs from 50 to 149.
        var coins = Rng.Dice.Next(FewestCoins, MostCoins + 1);
        Game.GainMoney(coins);
        UIParticleManager.Instance.OrNull()?.CreateMoneyParticle(coins, Owner.CanvasRect.Position, floatingText: true);
    }

    private void RollForEgg()
    {
        // The chance is a fraction: at 0.25, a draw of 0.2 finds the egg and one of 0.3 does not.
        // Without an egg assigned, no draw finds one.
        if (Rng.Dice.NextFloat() > friendlyEggChance || friendlyEgg is not { } egg)
            return;

        // Read now, since the callback may come after the effect is destroyed. An egg that was not
        // added is not announced.
        var position = Owner.CanvasRect.Position;
        Inventory.Instance.TryAddItem(InventoryItem.Of(egg), added =>
        {
            if (added)
                AnnounceEgg(egg, position);
        });
    }
}
