/*
 * Holds a shelf each for skins, trails, effects and pets, and passes requests on to them.
 * OnStarted subscribes LoadCosmetics to the end of game loading; it loads what is unlocked, grants
 * the skin for the old boat level, restores the selections and then raises the loaded event. Skins
 * have stricter rules than the rest: the default one is owned and worn as a fallback, and
 * SelectSkin ignores a locked one.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Fishing;

/// <summary>Keeps which skins, trails, effects and pets the player owns, and which of them the boat wears.</summary>
public class BoatCosmeticsManager : Component
{
    private const string FreeSkinGrantedKey = "granted_free_skin_from_old_system";

    public BoatSkinType defaultSkin = null!;

    /// <summary>The skin given once to players who upgraded their boat before skins existed, by boat level.</summary>
    public List<BoatSkinType> freeSkins = [];

    private readonly CosmeticShelf<BoatSkinType> _skins = new("BoatSkinTypes", "unlocked_boat_skins", "selected_boat_skin");
    private readonly CosmeticShelf<BoatTrailType> _trails = new("BoatTrailTypes", "unlocked_boat_trails", "selected_boat_trail");
    private readonly CosmeticShelf<PetType> _pets = new("PetTypes", "unlocked_pets", "selected_pet");

    private readonly CosmeticShelf<BoatEffectType> _effects =
        new("BoatEffectTypes", "unlocked_boat_effects", "selected_boat_effect");

    /// <summary>
    /// Raised at the end of LoadCosmetics, when the selections can be read; a listener that
    /// subscribes later misses that load.
    /// </summary>
    public event Action? OnBoatCostmeticsManagerLoaded;

    private static readonly SingleInstance<BoatCosmeticsManager> Slot = new();

    public static BoatCosmeticsManager Instance => Slot.Current!;

    public List<BoatSkinType> allBoatSkins => _skins.All;
    public List<BoatTrailType> allBoatTrails => _trails.All;
    public List<BoatEffectType> allBoatEffects => _effects.All;
    public List<PetType> allPets => _pets.All;

    public IReadOnlySet<Guid>? unlockedSkinIds => _skins.UnlockedIds;
    public IReadOnlySet<Guid>? unlockedTrailIds => _trails.UnlockedIds;
    public IReadOnlySet<Guid>? unlockedEffectIds => _effects.UnlockedIds;
    public IReadOnlySet<Guid>? unlockedPetIds => _pets.UnlockedIds;

    public List<BoatSkinType> UnlockedBoatSkins => _skins.Unlocked;
    public List<BoatTrailType> UnlockedBoatTrails => _trails.Unlocked;
    public List<BoatEffectType> UnlockedBoatEffects => _effects.Unlocked;
    public List<PetType> UnlockedPets => _pets.Unlocked;

    public BoatSkinType? SelectedSkin => _skins.Selected;
    public BoatTrailType? SelectedTrail => _trails.Selected;
    public BoatEffectType? SelectedEffect => _effects.Selected;
    public PetType? SelectedPet => _pets.Selected;

    public void LoadCosmetics()
    {
        _skins.LoadUnlocked();
        // The default skin counts as owned whatever the save holds; it is added after
        // LoadUnlocked, because the set may be null before.
        _skins.UnlockedIds!.Add(defaultSkin.Id);
        GrantFreeSkinBasedOnOldLevel();
        _trails.LoadUnlocked();
        _effects.LoadUnlocked();
        _pets.LoadUnlocked();

        _skins.LoadSelection();
        // Without a restored choice the boat still gets a hull; the other kinds may stay at none.
        _skins.Selected ??= defaultSkin;
        _trails.LoadSelection();
        _effects.LoadSelection();
        _pets.LoadSelection();
        OnBoatCostmeticsManagerLoaded?.Invoke();
    }

    public void GrantFreeSkinBasedOnOldLevel()
    {
        var level = Player.Instance.BoatLevel.CurrentValue;
        // The level is an index: with three free skins, levels 0 to 2 earn one. Other levels leave
        // the flag unset, so a later call can still grant.
        if (SaveSystem.Instance.Get(FreeSkinGrantedKey, false) || level < 0 || level >= freeSkins.Count)
            return;

        UnlockSkin(freeSkins[level].Id);
        // Marked only after the unlock, so a grant that throws is tried again on the next load.
        SaveSystem.Instance.Save(FreeSkinGrantedKey, true);
    }

    public void UnlockSkin(Guid id)
    {
        // A successful unlock with no skin selected afterwards is treated as an id without an
        // asset.
        if (_skins.Unlock(id) && SelectedSkin is null)
            throw new InvalidOperationException($"Unlocked skin ID {id} not found in loaded assets.");
    }

    public void UnlockTrail(Guid id) => _trails.Unlock(id);

    public void UnlockEffect(Guid id) => _effects.Unlock(id);

    public void UnlockPet(Guid id) => _pets.Unlock(id);

    public bool IsPetUnlocked(Guid id) => _pets.IsUnlocked(id);

    /// <summary>A boat always has a hull, so a locked skin changes nothing.</summary>
    public void SelectSkin(Guid id)
    {
        if (!_skins.IsUnlocked(id))
            return;

        if (_skins.Find(id) is null)
            throw new InvalidOperationException($"Skin ID {id} was unlocked but not found in loaded assets.");

        _skins.Select(id);
    }

    /// <summary>
    /// The id is passed on without a check here; the dressing screen sends Guid.Empty for wearing
    /// none.
    /// </summary>
    public void SelectTrail(Guid id) => _trails.Select(id);

    public void SelectEffect(Guid id) => _effects.Select(id);

    public void SelectPet(Guid id) => _pets.Select(id);

    protected override void OnCreated() => Slot.Claim(this, keepAcrossScenes: true);

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += LoadCosmetics;

    /// <summary>
    /// The controller may already be gone when this is destroyed.
    /// </summary>
    protected override void OnDestroyed() => GameController.Instance?.OnGameFinishedLoading -= LoadCosmetics;
}
