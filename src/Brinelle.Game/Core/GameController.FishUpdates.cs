/*
 * Updates the fish among the shown tank's children, either all within the call or, when
 * FishUpdateBatches asks for it, in a routine that pauses between batches.
 */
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
            // A pass still under way is dropped first, so that two never run side by side.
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
        var pass = new FishUpdatePass(count);
        // Checked again after each pause, since the tank may be deselected, destroyed or lose
        // children between frames.
        while (selectedAquarium is not null && tank.Exists() && pass.HasNext(tank.Children.Count))
        {
            tank.Children[pass.Next].Get<Fish>()?.UpdateData();
            if (pass.Visited())
                yield return null;
        }
    }
}
