using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Core;

// Choosing which of the player's aquariums is shown, and building it.
public partial class GameController
{
    /// <summary>The aquarium now shown: null before start-up ends, during a switch, a visit or a fishing trip.</summary>
    public Aquarium? selectedAquarium
    {
        get => field.OrNull();
        set;
    }

    private readonly TankSwitch _tankSwitch = new();

    public bool switchingAquarium => _tankSwitch.IsRunning;

    /// <summary>Shows an aquarium at once: without an id the main one, or the oldest when none is marked.</summary>
    public void SelectAquarium(Guid? id = null, bool selectedForThumbnail = false)
    {
        if (AquariumRoster.Chosen(aquariumsData, id, Player.Instance.mainAquariumId) is not { } record)
            return;

        HideAquariums();
        Present(InstantiateAquarium(record));
    }

    /// <summary>Switches to an aquarium behind the loading screen. Ignored while another switch runs.</summary>
    public void SelectAquariumWithLoadingScreen(Guid id)
    {
        if (FindAquarium(id) is not { } record || !_tankSwitch.TryBegin())
            return;

        StartRoutine(SelectAquariumStaggered(record));
    }

    /// <summary>Tank 1 is the main aquarium, tank 2 the oldest other one, and so on.</summary>
    [NamedSurface]
    public void SwitchTank(int tankNumber)
    {
        if (selectedAquarium is not null && TankSwitch.IndexOfTank(tankNumber, aquariumsData.Count) is { } index)
            SelectAquariumWithLoadingScreen(aquariumsData[index].id);
    }

    /// <summary>Takes the shown aquarium out of the scene, as before a visit or a fishing trip.</summary>
    public void HideAquariums()
    {
        selectedAquarium?.Owner.DestroyNow();
        selectedAquarium = null;
    }

    public Aquarium InstantiateAquarium(AquariumData record)
    {
        var aquarium = CreateEmptyAquarium(record);
        aquarium.LoadDecorations();
        aquarium.LoadFish();
        UpdateSoil(record.soilId, record.idString);
        return aquarium;
    }

    public IEnumerator InstantiateAquariumStaggered(AquariumData record, Action<Aquarium>? onComplete)
    {
        var aquarium = CreateEmptyAquarium(record);
        yield return aquarium.LoadDecorationsStaggered(TankSwitch.DecorationsPerFrame);
        yield return aquarium.LoadFishStaggered(TankSwitch.FishPerFrame);
        UpdateSoil(record.soilId, record.idString);
        onComplete?.Invoke(aquarium);
    }

    private IEnumerator SelectAquariumStaggered(AquariumData record) => _tankSwitch.BehindLoadingScreen(() =>
    {
        HideAquariums();
        return InstantiateAquariumStaggered(record, Present);
    });

    private Aquarium CreateEmptyAquarium(AquariumData record)
    {
        var aquarium = aquariumTemplate.Create<Aquarium>(Owner);
        aquarium.SetData(record, fishTypes, decorationTypes, isMine: true);
        return aquarium;
    }

    private void Present(Aquarium aquarium)
    {
        // Another aquarium may have been shown while this one was being built.
        HideAquariums();
        selectedAquarium = aquarium;
        aquarium.deadFish.Clear();
        aquarium.UpdateDeadList();
        FreezeSystem.Instance?.LoadFreeze(aquarium.data.isFrozen);
        SelectLight(aquarium.data.lightId);
        onAquariumSelected?.Invoke();
    }
}
