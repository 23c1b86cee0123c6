/*
 * Reads and writes whole aquarium records in SaveSystem and keeps a list of their keys, which
 * LoadAllAquariums walks to find them. Moving, adding or removing fish and decorations edits the
 * lists inside a record and then passes it to SaveAquarium. SellFish edits without saving, and
 * ReleaseFish only pays. SaveAquarium and DeleteAquarium mark the key list dirty when it changes,
 * and SaveCachedKeys then writes it.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Aquariums;

/// <summary>Aquariums in the save store: one record under each aquarium's key, and a list of those keys.</summary>
public sealed class LocalAquariumRepository : IAquariumRepository
{
    /// <summary>
    /// Null until Keys is first read with the store open, and again after DeleteAllAquariums, so
    /// that the next read goes back to the store.
    /// </summary>
    private List<string>? _cachedKeys;
    private bool _isKeysDirty;

    private static SaveSystem Store => SaveSystem.Instance;

    // An empty list read from a closed store must not be kept: saving it later would lose every aquarium.
    private List<string> Keys =>
        SaveSystem.IsAvailable ? _cachedKeys ??= Store.Peek<List<string>?>(SaveKeys.AquariumList) ?? [] : [];

    /// <summary>
    /// A key is added only on an aquarium's first save, which keeps the list free of duplicates;
    /// later saves write just the record. OnFinish reports on the record, not on the key list.
    /// </summary>
    public void SaveAquarium(AquariumData aquarium, Action<bool>? OnFinish = null)
    {
        var key = SaveKeys.Aquarium(aquarium.id);
        if (!Keys.Contains(key))
        {
            Keys.Add(key);
            _isKeysDirty = true;
        }

        Store.Save(key, aquarium, OnFinish);
        SaveCachedKeys();
    }

    [NamedSurface]
    public void SaveAllAquariums(List<AquariumData> aquariums, Action<bool>? OnFinish = null)
    {
        var allSaved = true;
        foreach (var aquarium in aquariums)
            SaveAquarium(aquarium, saved => allSaved &= saved);

        OnFinish?.Invoke(allSaved);
    }

    public void LoadAquarium(Guid id, Action<AquariumData?>? OnFinish) => OnFinish?.Invoke(ReadHealed(id));

    /// <summary>
    /// The part of a key after its first underscore must be a Guid: "a_" plus a Guid passes, while
    /// a null key or plain "a" is logged and skipped. A key whose record reads as null is passed
    /// over without a warning.
    /// </summary>
    public void LoadAllAquariums(Action<List<AquariumData>>? OnFinish)
    {
        List<AquariumData> aquariums = [];
        foreach (var key in Keys)
        {
            if (key?.Split('_') is not [_, var idText, ..] || !Guid.TryParse(idText, out var id))
                Log.Warning("[AquariumRepo] Skipped the malformed key " + key);
            else if (ReadHealed(id) is { } aquarium)
                aquariums.Add(aquarium);
        }

        OnFinish?.Invoke(aquariums);
    }

    [NamedSurface]
    public void AquariumExists(Guid id, Action<bool>? OnFinish) => OnFinish?.Invoke(Read(id) != null);

    /// <summary>
    /// Without a listed key nothing is deleted and the callback gets false. Otherwise the shortened
    /// list is saved before the record goes, so the stored list is not left naming a deleted
    /// record.
    /// </summary>
    public void DeleteAquarium(Guid id, Action<bool>? OnFinish = null)
    {
        var key = SaveKeys.Aquarium(id);
        if (!Keys.Remove(key))
        {
            Log.Info("[AquariumRepo] Delete failed: no aquarium with key " + key);
            OnFinish?.Invoke(false);
            return;
        }

        _isKeysDirty = true;
        SaveCachedKeys();
        Store.Delete(key);
        OnFinish?.Invoke(true);
    }

    public void DeleteAllAquariums(Action<bool>? OnFinish = null)
    {
        // The records go first, because the list is what names them.
        Keys.ForEach(Store.Delete);
        Store.Delete(SaveKeys.AquariumList);
        _cachedKeys = null;
        _isKeysDirty = false;
        OnFinish?.Invoke(true);
    }

    /// <summary>Pays and drops the record; the caller's removal of the fish is what saves the aquarium.</summary>
    public void SellFish(Aquarium aquarium, Fish fishToSell, Action<bool>? OnFinish = null, float? agreedPrice = null)
    {
        // A dead fish pays 0 even when a price was agreed. For a live one an agreed 30 beats a
        // current price of 25.
        GameController.Instance.GainMoney(fishToSell.FishData.IsAlive ? agreedPrice ?? fishToSell.CurrentShopSalePrice : 0);
        aquarium.data.fishDataList.Remove(fishToSell.FishData);
        OnFinish?.Invoke(true);
    }

    /// <summary>Only pays: the caller removes the fish.</summary>
    public void ReleaseFish(Aquarium aquarium, Fish fishToRelease, Action<bool>? OnFinish = null)
    {
        GameController.Instance.GainEventCurrency(fishToRelease.FishData.IsAlive ? fishToRelease.CurrentReleasePrice : 0);
        OnFinish?.Invoke(true);
    }

    /// <summary>
    /// Saves both aquariums, the one left behind first. The fish's object is only taken off the old
    /// tank's list here, not destroyed.
    /// </summary>
    public void MoveFish(Fish fishToMove, Aquarium fromAquarium, AquariumData toAquarium)
    {
        RemoveFishFromAquarium(fishToMove.FishData, fromAquarium.data);
        fromAquarium.instantiatedFish.Remove(fishToMove);
        UpsertFish(fishToMove.FishData, toAquarium);
    }

    public void UpsertFish(FishData fishData, AquariumData aquariumData)
    {
        // Matching by Id replaces the record in place, even when fishData is another object, so
        // the fish keeps its position in the list.
        var index = aquariumData.fishDataList.FindIndex(fish => fish.Id == fishData.Id);
        if (index >= 0)
            aquariumData.fishDataList[index] = fishData;
        else
            aquariumData.fishDataList.Add(fishData);

        SaveAquarium(aquariumData);
    }

    /// <summary>
    /// Saves even when the list no longer holds the fish. After SellFish has dropped the record,
    /// this call is what stores the sale.
    /// </summary>
    public void RemoveFishFromAquarium(FishData fishData, AquariumData aquariumData)
    {
        aquariumData.fishDataList.Remove(fishData);
        SaveAquarium(aquariumData);
    }

    public void AddDecorationToAquarium(DecorationData decorationData, AquariumData aquariumData)
    {
        aquariumData.decorationDataList.Add(decorationData);
        SaveAquarium(aquariumData);
    }

    public void RemoveDecorationFromAquarium(Decoration decoration, Aquarium aquarium)
    {
        aquarium.data.decorationDataList.Remove(decoration.DecorationData);
        SaveAquarium(aquarium.data);
    }

    private static AquariumData? Read(Guid id) => Store.Peek<AquariumData?>(SaveKeys.Aquarium(id));

    private static AquariumData? ReadHealed(Guid id)
    {
        var aquarium = Read(id);
        AquariumDataSanitizer.Heal(aquarium);
        return aquarium;
    }

    private void SaveCachedKeys()
    {
        if (!_isKeysDirty || _cachedKeys == null)
            return;

        Store.Save(SaveKeys.AquariumList, _cachedKeys);
        _isKeysDirty = false;
    }
}
