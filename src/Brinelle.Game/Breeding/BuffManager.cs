/*
 * Holds the set of running buffs and pairs each Apply with one Remove. AddBuff applies a buff,
 * lets it listen for its end, announces it and saves; RemoveBuff and ClearAllBuffs undo that
 * through End. Only ids are saved, so once the game has loaded, ReloadAndReapply finds the buffs
 * in the catalogue and sends them through AddBuff again.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Breeding;

/// <summary>Keeps the active buffs, saves every change to them, and applies them again after a restart.</summary>
public class BuffManager : Component
{
    public const string SaveKey = "buff_manager_state";

    /// <summary>Multiplies a hatching fish's chance of being unique.</summary>
    public float eggUniqueHatchChanceMultiplier = 1f;

    /// <summary>A hatching fish gets the best of this many rolls of its genes.</summary>
    public int nextEggRollGeneticsAmount = 1;

    private readonly HashSet<Buff> _activeBuffs = [];

    public event Action? OnBuffAdded;

    public event Action? OnBuffRemoved;

    private static readonly SingleInstance<BuffManager> Slot = new();

    public static BuffManager Instance => Slot.Current!;

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += ReloadAndReapply;

    protected override void OnDestroyed() => GameController.Instance?.OnGameFinishedLoading -= ReloadAndReapply;

    public IReadOnlySet<Buff> GetActiveBuffs() => _activeBuffs;

    public bool IsBuffActive(Buff? buff) => buff is not null && _activeBuffs.Contains(buff);

    public void AddBuff(IEnumerable<Buff> buffs)
    {
        foreach (var buff in buffs)
            AddBuff(buff);
    }

    public void AddBuff(Buff buff)
    {
        // A buff already in the set is not applied twice, so a single Remove is enough to undo it.
        if (!_activeBuffs.Add(buff))
            return;

        buff.Apply();
        buff.RegisterDeactivationListeners();
        OnBuffAdded?.Invoke();
        SaveState();
    }

    public void RemoveBuff(Buff buff)
    {
        if (!IsBuffActive(buff))
            return;

        End(buff);
        OnBuffRemoved?.Invoke();
        SaveState();
    }

    [NamedSurface]
    public void ClearAllBuffs()
    {
        // Iterates over a copy, because End takes each buff out of the set.
        foreach (var buff in _activeBuffs.ToArray())
            End(buff);
        OnBuffRemoved?.Invoke();
        SaveState();
    }

    private void End(Buff buff)
    {
        // Listening stops first, so an event raised while the effect is undone does not reach this
        // buff's own listener.
        buff.UnregisterDeactivationListeners();
        buff.Remove();
        _activeBuffs.Remove(buff);
    }

    private void ReloadAndReapply()
    {
        // The saved list is read before any buff is added, because each AddBuff overwrites it with
        // the set as it stands then.
        var state = SaveSystem.Instance.Get(SaveKey, new BuffManagerState());
        _activeBuffs.Clear();
        var catalogue = Catalog.LoadAll<Buff>("Buffs");
        // An id that matches nothing in the catalogue becomes null, and OfType drops it.
        AddBuff(state.activeBuffIds.Select(id => Array.Find(catalogue, buff => buff.Id.ToString() == id)).OfType<Buff>());
    }

    private void SaveState()
    {
        var state = new BuffManagerState { activeBuffIds = [.. _activeBuffs.Select(buff => buff.Id.ToString())] };
        SaveSystem.Instance.Save(SaveKey, state);
    }
}
