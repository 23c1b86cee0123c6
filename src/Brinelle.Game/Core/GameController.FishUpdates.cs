using Brinelle.Game.Creatures;

namespace Brinelle.Game.Core;

// Advancing the shown fish once a second, spread over frames so that a full tank never costs a long one.
public partial class GameController
{
    private Routine? _fishUpdateRoutine;

    public void UpdateFishStates()
    {
        if (selectedAquarium is not { } shown)
            return;

        var children = shown.Owner.Children;
        if (FishUpdateBatches.IsSpread(children.Count, App.IsMobile))
        {
            _fishUpdateRoutine?.Stop();
            _fishUpdateRoutine = StartRoutine(UpdateFishStatesChunked(children.Count));
            return;
        }

        for (var index = 0; index < children.Count; index++)
            children[index].Get<Fish>()?.UpdateData();
    }

    private IEnumerator UpdateFishStatesChunked(int count)
    {
        var tank = selectedAquarium?.Owner;
        var batchSize = FishUpdateBatches.BatchSize(count);
        var processed = 0;

        // The children are counted afresh at every step: fish may leave between two batches.
        while (selectedAquarium is not null && tank.Exists() && processed < tank.Children.Count)
        {
            tank.Children[processed].Get<Fish>()?.UpdateData();
            processed++;
            if (processed % batchSize == 0)
                yield return null;
        }
    }
}
