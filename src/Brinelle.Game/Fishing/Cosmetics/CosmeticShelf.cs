using Brinelle.Game.Saving;

namespace Brinelle.Game.Fishing;

/// <summary>One kind of cosmetic: its catalogue, which of them the player owns, which is worn, and how that is saved.</summary>
internal sealed class CosmeticShelf<T>(string folder, string unlockedKey, string selectedKey) where T : CosmeticType
{
    public List<T> All { get; private set; } = [];

    /// <summary>Null until the save has been read.</summary>
    public HashSet<Guid>? UnlockedIds { get; private set; }

    public T? Selected { get; set; }

    public List<T> Unlocked => All.FindAll(cosmetic => IsUnlocked(cosmetic.Id));

    public bool IsUnlocked(Guid id) => UnlockedIds?.Contains(id) ?? false;

    public T? Find(Guid id) => All.Find(cosmetic => cosmetic.Id == id);

    public void LoadUnlocked()
    {
        All = [.. Catalog.LoadAll<T>(folder)];
        UnlockedIds = [];
        foreach (var text in SaveSystem.Instance.Get<List<string?>?>(unlockedKey) ?? [])
        {
            // One damaged entry must not cost the player the others, which the next unlock would save over.
            if (Guid.TryParse(text, out var id))
                UnlockedIds.Add(id);
            else
                Log.Warning($"Skipped an entry of {unlockedKey} that is not an id.");
        }
    }

    public void LoadSelection() => Selected = Unlocked.WithId(SaveSystem.Instance.Get<string?>(selectedKey));

    /// <summary>The first one owned is worn at once, though only a choice is remembered. False when nothing changed.</summary>
    public bool Unlock(Guid id)
    {
        if (UnlockedIds is null || !UnlockedIds.Add(id))
            return false;

        SaveSystem.Instance.Save(unlockedKey, UnlockedIds.Select(unlocked => unlocked.ToString()).ToList());
        Selected ??= Find(id);
        return true;
    }

    /// <summary>An id that is not unlocked, such as the empty one, selects none.</summary>
    public void Select(Guid id)
    {
        Selected = IsUnlocked(id) ? Find(id) : null;
        SaveSystem.Instance.Save(selectedKey, id.ToString());
    }
}
