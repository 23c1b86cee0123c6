using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Market;
using Brinelle.Game.Settings;
using Brinelle.Game.Sound;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>What the player can do to one fish, from its card or from a row of either fish list.</summary>
public static class FishActions
{
    public const string KeySellTitle = "ui_sellingfish_title";
    public const string KeySellContent = "ui_sellingfish_content";
    public const string KeySellSpecialTitle = "ui_sellingspecialfish_title";
    public const string KeySellSpecialContent = "ui_sellingspecialfish_content";
    public const string KeySellFailed = "ui_sell_failed_retry";
    public const string KeyAlreadyOnline = "ui_storage_isalreadyonline";
    public const string KeyStorageFull = "ui_storagefull";
    public const string KeyMaxCapacity = "ui_aquariummaxcapacity";
    public const string UnexplainedFailure =
        "Here we could show an info panel to the user saying an error happened and to try again";

    public static Aquarium? OwnAquarium => GameController.Instance.OrNull()?.selectedAquarium.OrNull();

    private static GameController Game => GameController.Instance;

    public static void Refuse(string reason, bool onTop = false) =>
        PanelDoor.Instance?.ShowDialog(Localized(KeyOops), reason, null, onTop);

    /// <summary>
    /// Asks with the price that the player was shown, unless the player holds Shift or has switched the questions off.
    /// </summary>
    public static void ConfirmSale(FishListItem fish, float shownPrice, bool alwaysAsk, Action<bool> onAnswer)
    {
        if (!alwaysAsk && (Keyboard.IsHeld(Key.LeftShift) || UserPrefs.SkipConfirmations))
        {
            onAnswer(true);
            return;
        }

        var (title, content) = fish.type.isSpecial ? (KeySellSpecialTitle, KeySellSpecialContent)
            : (KeySellTitle, KeySellContent);
        PanelDoor.Instance?.ShowConfirmDialog(Localized(title), Localized(content, Coins(shownPrice)), onAnswer);
    }

    /// <summary>Pays the price that the player was shown, however the fish has grown since.</summary>
    public static void Sell(FishListItem fish, float shownPrice, Action<bool> onFinish)
    {
        if (fish.isInstantiated)
            Game.SellFish(fish.instance, onFinish, shownPrice);
        else
            Game.SellFishFromStorage(fish.data, fish.type, onFinish, shownPrice);
    }

    public static void ToggleLock(FishData record)
    {
        record.isLocalSaleLocked = !record.isLocalSaleLocked;
        if (AudioManager.Instance.OrNull() is not { } audio)
            return;

        var sounds = audio.audioEvents.fishMenu;
        audio.PlayOneShotWithParameters(sounds.fishLock, (sounds.FishLockParameter, record.isLocalSaleLocked ? 1f : 0f));
    }

    /// <summary>
    /// Charges only for a fish that is dead. With <paramref name="forfeitIncome"/>, it starts with no coins held.
    /// </summary>
    public static bool TryRevive(FishListItem fish, bool forfeitIncome)
    {
        var hasLeft = fish.isInstantiated && fish.instance.IsGone();
        if (hasLeft || fish.data.IsAlive || !Game.TrySpendMoney((int)fish.RevivePrice))
            return false;

        fish.data.Health = FishData.FullHealth;
        if (forfeitIncome)
            fish.data.lastCollectedPaymentFishAge = fish.data.AgeInMinutes;

        if (fish.isInstantiated)
        {
            fish.instance.Live();
            OwnAquarium?.RemoveFromDeadList(fish.instance);
            Game.SaveFish(fish.data);
        }
        else
        {
            StorageSystem.Instance.SaveStorage();
        }

        // The revived fish is saved at once, and the coins that paid for it with it, or a kill could keep one alone.
        Player.SaveBesideChange();
        return true;
    }

    /// <summary>False for a stored fish, which is nowhere to be seen.</summary>
    public static bool TrySelect(FishListItem? fish)
    {
        if (fish?.instance.OrNull() is not { } live)
            return false;

        SelectionManager.Instance.SelectSceneObject(live, forced: true);
        return true;
    }

    public static bool TryMoveToStorage(FishListItem? fish)
    {
        // A row outlives a fish that was sold elsewhere, and must not bring it back through the storage.
        if (OwnAquarium is not { } tank || fish?.instance is not { } live || !tank.instantiatedFish.Contains(live))
            return false;

        if (FishMarketRepository.IsFishPublished(fish.data))
        {
            Refuse(Localized(KeyAlreadyOnline));
            return false;
        }

        if (!StorageSystem.Instance.HasFreeSpace)
        {
            Refuse(Localized(KeyStorageFull), onTop: true);
            return false;
        }

        tank.DeleteFishData(live);
        StorageSystem.Instance.AddFishToStorage(fish.data);
        SelectionManager.Instance.DeselectCurrentSceneObject();
        live.Owner.Destroy();
        Game.onFishMovedToStorage?.Invoke();
        return true;
    }

    /// <summary>The fish as it now swims in the shown aquarium, or none when it stays where it is.</summary>
    public static FishListItem? TryMoveToAquarium(FishListItem? fish)
    {
        if (OwnAquarium is not { } tank || fish is null)
            return null;

        if (Game.IsAtCapacity(tank.data))
        {
            Refuse(Localized(KeyMaxCapacity), onTop: true);
            return null;
        }

        // The species comes first: a fish that could not be shown has to stay in storage.
        if (fish.data.Species is not { } species || StorageSystem.Instance.GetFishFromStorage(fish.data.Id) is not { } record)
            return null;

        Infrastructure.Instance.AquariumRepository.UpsertFish(record, tank.data);
        var live = tank.InstantiateFish(record, species, fromEgg: false);
        Game.onFishMovedFromStorage?.Invoke();
        return new FishListItem(record, species, live);
    }

    /// <summary>Sends the fish to where it is not. The sound plays for a refused move too.</summary>
    public static void Move(FishListItem? fish, Action toStorage, Action toAquarium)
    {
        var isLive = fish?.isInstantiated == true;
        (isLive ? toStorage : toAquarium).Invoke();
        AudioManager.Play(sounds => isLive ? sounds.fishMenu.storageSend : sounds.fishMenu.storageReturn);
    }
}
