using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Social;

// Putting one of the host's aquariums into the scene, and taking it out again.
public sealed partial class SocialManager
{
    private Routine? _build;
    private Action? _onBuildEnded;

    /// <summary>Raised each time a visited aquarium has been built, also for a thumbnail.</summary>
    public event Action? onAquariumSelected;

    public Dictionary<Guid, FishType> fishTypes { get; private set; } = [];

    public Dictionary<Guid, DecorationType> decorationTypes { get; private set; } = [];

    /// <summary>The other player's aquarium that is shown during a visit.</summary>
    public Aquarium? selectedAquarium
    {
        get => field.OrNull();
        private set;
    }

    private readonly TankSwitch _tankSwitch = new();

    public bool switchingAquarium => _tankSwitch.IsRunning;

    public void LoadFishTypes() => fishTypes = GameController.LoadById<FishType>("FishTypes");

    public void LoadDecorationTypes() => decorationTypes = GameController.LoadById<DecorationType>("DecorationTypes");

    /// <summary>
    /// Shows one of the host's aquariums: without an id the main one, or the oldest when none is marked. A thumbnail's is
    /// built at once, any other over several frames. The callback always comes, also when nothing was built.
    /// </summary>
    public void SelectAquarium(Guid? id, bool selectedForThumbnail, Action? onComplete)
    {
        if (VisitedHost.TankToBuild(visitedUserAquariums, id, visitedUserMainAquarium) is not { } record)
        {
            onComplete?.Invoke();
            return;
        }

        HideAquariums();
        _onBuildEnded = onComplete;
        if (selectedForThumbnail)
            Present(InstantiateAquarium(record));
        else
            _build = StartRoutine(InstantiateAquariumStaggered(record, Present));
    }

    /// <summary>Switches to another of the host's aquariums behind a quick fade. Ignored while a switch runs.</summary>
    public void SelectAquariumWithLoadingScreen(Guid id)
    {
        if (VisitedHost.TankToBuild(visitedUserAquariums, id, visitedUserMainAquarium) is not { } record
            || !_tankSwitch.TryBegin())
            return;

        StartRoutine(SwitchAquariumWithLoadingScreen(record));
    }

    /// <summary>Counts from the end of the list: tank 1 is the oldest.</summary>
    [NamedSurface]
    public void SwitchTank(int tankNumber)
    {
        if (selectedAquarium is not null && TankSwitch.IndexOfTank(tankNumber, visitedUserAquariums.Count) is { } index)
            SelectAquariumWithLoadingScreen(visitedUserAquariums[index].id);
    }

    /// <summary>Takes the visited aquarium out of the scene, also one that is only half built.</summary>
    public void HideAquariums()
    {
        _build?.Stop();
        _build = null;
        selectedAquarium?.Owner.DestroyNow();
        selectedAquarium = null;
        EndBuild();
    }

    private static void DisableOutlinesForVisiting(Aquarium aquarium)
    {
        foreach (var outline in aquarium.Owner.GetAllInChildren<Outline>(includeInactive: true))
            outline.Enabled = false;
    }

    private Aquarium InstantiateAquarium(AquariumData record)
    {
        // Selected before it is filled, so that it is taken away again even if filling it fails.
        var aquarium = selectedAquarium = CreateEmptyAquarium(record);
        aquarium.LoadDecorations();
        aquarium.LoadFish();
        Game.UpdateSoil(record.soilId, record.idString);
        return aquarium;
    }

    private IEnumerator InstantiateAquariumStaggered(AquariumData record, Action<Aquarium>? onComplete)
    {
        var aquarium = CreateEmptyAquarium(record);
        var isWhole = false;
        try
        {
            yield return aquarium.LoadDecorationsStaggered(TankSwitch.DecorationsPerFrame);
            yield return aquarium.LoadFishStaggered(TankSwitch.FishPerFrame);
            isWhole = true;
        }
        finally
        {
            if (!isWhole)
                aquarium.OrNull()?.Owner.Destroy();
        }

        DisableOutlinesForVisiting(aquarium);
        Game.UpdateSoil(record.soilId, record.idString);
        onComplete?.Invoke(aquarium);
    }

    private IEnumerator SwitchAquariumWithLoadingScreen(AquariumData record)
    {
        var turn = _turns.Current;
        return _tankSwitch.BehindLoadingScreen(() => _turns.IsLatest(turn) ? BuildShown(record) : null);
    }

    /// <summary>Builds the record over several frames and waits for it, as part of a switch.</summary>
    private IEnumerator BuildShown(AquariumData record)
    {
        SelectAquarium(record.id, selectedForThumbnail: false, null);
        yield return _build;
    }

    private Aquarium CreateEmptyAquarium(AquariumData record)
    {
        var aquarium = aquariumTemplate.Create<Aquarium>(Owner);
        aquarium.SetData(record, fishTypes, decorationTypes, isMine: false);
        return aquarium;
    }

    private void Present(Aquarium aquarium)
    {
        selectedAquarium = aquarium;
        FinishSelectAquarium();
        EndBuild();
    }

    private void FinishSelectAquarium()
    {
        if (selectedAquarium is not { data: var record } aquarium)
            return;

        aquarium.deadFish = [];
        aquarium.UpdateDeadList();
        FreezeSystem.Instance.OrNull()?.LoadFreeze(record.isFrozen);
        Game.UpdateLightFilter(record.lightId);
        Game.UpdateBackground(record.backgroundId, $"{record.id}");
        onAquariumSelected?.Invoke();
    }

    private void EndBuild()
    {
        var callback = _onBuildEnded;
        _onBuildEnded = null;
        callback?.Invoke();
    }

    /// <summary>The visited fish live on in this copy; nothing of it is saved or sent.</summary>
    private void UpdateFishStates()
    {
        if (selectedAquarium is not { } shown || shown == Game.selectedAquarium)
            return;

        for (var i = 0; i < shown.instantiatedFish.Count; i++)
            shown.instantiatedFish[i].OrNull()?.UpdateData();
    }
}
