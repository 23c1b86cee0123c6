using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Decorating;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Core;

// Operations on whole aquariums: making, deleting, enlarging, freezing and decorating them.
public partial class GameController
{
    /// <summary>Adds an empty aquarium. Charging for it is the caller's business.</summary>
    public void CreateNewAquarium(Action<bool>? OnFinish = null)
    {
        var record = new AquariumData();
        Log.Info("New AquariumData created with ID: " + record.idString);
        aquariumsData.Add(record);
        SaveAquarium(record, OnFinish);
        aquariumsData = InListOrder(aquariumsData);
        onAquariumListModified?.Invoke();
    }

    public void DeleteAquarium(Guid id)
    {
        aquariumRepository.DeleteAquarium(id, null);
        aquariumsData.RemoveAll(record => record.id == id);
        if (ShownAs(id) is not null)
            HideAquariums();
    }

    [NamedSurface]
    public void DeleteAllAquariums()
    {
        foreach (var record in aquariumsData.ToArray())
            DeleteAquarium(record.id);
    }

    public void SetMainAquarium(Guid id)
    {
        if (FindAquarium(id) is not { } record || IsMainAquarium(record))
            return;

        Infrastructure.Instance.PlayerRepository.SetMainAquarium(record);
        onMainAquariumChanged?.Invoke();
    }

    /// <summary>
    /// Buys the aquarium's next capacity level. The record is saved at once with the coins that paid for it: left for the
    /// aquarium's next save, the level could reach the disk without the payment, or the payment without the level.
    /// </summary>
    public void UpgradeAquariumCapacity(AquariumData record)
    {
        switch (CapacityPurchase.Buy(record, aquariumCapacityConfig, TrySpendMoney))
        {
            case CapacityPurchase.Outcome.CannotAfford:
                ShowMessage("ui_oops", "ui_nofundsupgradeaquarium");
                AudioManager.Play(sounds => sounds.tanks.buyError);
                break;
            case CapacityPurchase.Outcome.Upgraded:
                KeepUpgrade(record);
                AudioManager.Play(sounds => sounds.tanks.upgrade);
                break;
            case CapacityPurchase.Outcome.ReachedTop:
                KeepUpgrade(record);
                AudioManager.Play(sounds => sounds.tanks.upgradeMax);
                break;
        }
    }

    public int GetCapacityFromAquariumLevel(int level) => aquariumCapacityConfig.GetCapacityFromLevel(level);

    public int FreePlacesIn(AquariumData record) => AquariumRoster.FreePlacesIn(record, aquariumCapacityConfig);

    public bool IsAtCapacity(AquariumData record) => AquariumRoster.IsFull(record, aquariumCapacityConfig);

    /// <summary>The shown aquarium has no room; nor is there any while none is shown.</summary>
    public bool CurrentAquariumAtCap() => selectedAquarium is not { } shown || IsAtCapacity(shown.data);

    public AquariumData? GetAquariumWithSpaceOrNull() => AquariumRoster.FirstWithRoom(aquariumsData, aquariumCapacityConfig);

    /// <summary>Gives every aquarium the opposite of the shown one's frozen state.</summary>
    public void ToggleFreezeAllAquariums(bool shouldShowDialog)
    {
        if (selectedAquarium is not { } shown)
            return;

        var frozen = !shown.data.isFrozen;
        foreach (var record in aquariumsData)
            record.SetFrozen(frozen);

        SelectAquarium(shown.data.id);
        if (shouldShowDialog)
            AnnounceFreeze(frozen);
    }

    public void AddDecorationToAquarium(Aquarium aquarium, DecorationData decorationData, DecorationType type)
    {
        if (!aquarium.IsMine)
            return;

        if (selectedAquarium is not { } shown)
        {
            Log.Info("No aquarium selected to add the decoration to");
            return;
        }

        aquariumRepository.AddDecorationToAquarium(decorationData, aquarium.data);
        var placed = shown.InstantiateDecoration(decorationData, type);
        onDecorationPlaced?.Invoke(placed.Children[0]);
    }

    [NamedSurface]
    public void DeleteDecoration(Decoration decoration) => selectedAquarium?.LiftDecoration(decoration);

    private static void AnnounceFreeze(bool frozen)
    {
        if (frozen)
            ShowMessage("ui_freezeaquarium_title", "ui_freezeaquarium_content");
        else
            ShowMessage("ui_unfreezeaquarium_title", "ui_unfreezeaquarium_content");

        AudioManager.Play(sounds => frozen ? sounds.settings.freeze : sounds.settings.defreeze);
    }

    private void KeepUpgrade(AquariumData record)
    {
        SaveAquarium(record);
        Player.SaveBesideChange();
        onUpgradeAquariumCapacity?.Invoke();
    }
}
