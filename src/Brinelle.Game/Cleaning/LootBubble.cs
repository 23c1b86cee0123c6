using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Cleaning;

/// <summary>A bubble that rises through the tank. Popping it pays a few coins and, with luck, an egg.</summary>
public class LootBubble : ISelectable
{
    public float moveSpeed = 1f;
    public float rotationSpeed = 45f;
    public float lifetime = 5f;

    /// <summary>The part that stays upright while the bubble spins.</summary>
    public SceneObject? childTransform;

    /// <summary>The amounts of coins, all equally likely. There must be at least one.</summary>
    public int[] rewards = [];

    public float eggChance = 0.1f;
    public InventoryItemType? eggType;

    private Vector3 _rotationDirection;

    public override void OnSelect()
    {
        ReceiveRewards();
        AudioManager.Instance?.PlayOneShot3D(AudioManager.Instance.audioEvents.other.lootCollect, Owner);
        Owner.Destroy();
    }

    public void ReceiveRewards()
    {
        var game = GameController.Instance;
        game.onLootBubblePopped?.Invoke(this);
        var amount = Rng.Dice.Pick(rewards);
        game.GainMoney(amount);
        game.onMoneyCollectWorldPos?.Invoke(Owner.Position, amount);
        if (eggType is not null && Rng.Dice.NextFloat() <= eggChance)
            GiveEgg(eggType);
    }

    protected override void OnStarted()
    {
        _rotationDirection = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
        Owner.Destroy(lifetime);
        if (childTransform is null)
            Log.Error($"Child Transform is not set on {Owner.Name}");
    }

    protected override void OnFrame()
    {
        Owner.Position += Vector3.Up * moveSpeed * Time.Delta;
        Owner.LocalRotation *= Quaternion.Euler(_rotationDirection * rotationSpeed * Time.Delta);
        childTransform?.Rotation = Quaternion.Identity;
    }

    /// <summary>An egg that a full inventory has no room for is not announced.</summary>
    private static void GiveEgg(InventoryItemType egg) => Inventory.Instance.TryAddItem(InventoryItem.Of(egg, 1), added =>
    {
        if (!added)
            return;

        // The bag is saved at once with the egg, and the coins of the same bubble go into that flush.
        Player.SaveBesideChange();
        PanelDoor.Instance?.ShowDialog(
            Localization.Text("ui_lootbubble_egg_title"),
            Localization.Text("ui_lootbubble_egg_content", $"<color=#fdd2ed>{egg.Name}</color>"));
    });
}
