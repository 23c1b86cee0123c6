namespace Brinelle.Game.Saving;

/// <summary>
/// A list of ids kept under one key of the save, each at most once: the receipts of what this save received, or the fish
/// that it last knew to be listed. With no save open it holds nothing and records nothing.
/// </summary>
public sealed class SavedIdList(string key)
{
    public string Key => key;

    public bool Holds(string? id) => !string.IsNullOrEmpty(id) && All().Contains(id);

    public List<string> All() => SaveSystem.IsAvailable ? SaveSystem.Instance.Get<List<string>?>(key, null) ?? [] : [];

    /// <summary>Adds an id to the running save; a second record of it changes nothing.</summary>
    public void Record(string id)
    {
        if (id.Length == 0 || !SaveSystem.IsAvailable)
            return;

        var ids = All();
        if (ids.Contains(id))
            return;

        ids.Add(id);
        SaveSystem.Instance.Save(key, ids);
    }

    /// <summary>Puts these ids in place of those held, unless they are the same ones.</summary>
    public void Replace(IEnumerable<string> ids)
    {
        if (!SaveSystem.IsAvailable)
            return;

        var fresh = ids.ToHashSet();
        if (!fresh.SetEquals(All()))
            SaveSystem.Instance.Save(key, fresh.Order(StringComparer.Ordinal).ToList());
    }

    /// <summary>
    /// Writes the save and, once the disk holds it, confirms each of these ids that it holds. Should the write not happen,
    /// nothing is confirmed, and the next start asks again.
    /// </summary>
    /// <remarks>
    /// The write waits for the loop to come round: whoever delivered what an id stands for saves it after the call that
    /// records the id has ended, and the write then holds both.
    /// </remarks>
    /// <param name="onSaved">Hears whether the disk then holds all that was saved.</param>
    public void ConfirmOnceSaved(IReadOnlyCollection<string> ids, Action<string> confirm, Action<bool>? onSaved = null) =>
        MainLoop.Post(() =>
        {
            var saved = SaveSystem.IsAvailable && SaveSystem.Instance.TryFlushNow();
            if (saved)
            {
                foreach (var id in ids.Where(Holds))
                    confirm(id);
            }

            onSaved?.Invoke(saved);
        });
}
