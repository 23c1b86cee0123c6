/*
 * Outlines the fish and decorations that the player could act on next. OnFrame passes
 * OutlineTarget the fish under the pointer, or null, and hoveredFish keeps the last one so that
 * only a change has an effect. ResetFishHighlights turns the green of HighlightBreedableFish back
 * to white.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Creatures;

public partial class SelectionManager
{
    private static readonly Color BreedableGreen = new(0.2f, 1f, 0.3f, 1f);

    /// <summary>The fish that the held item would be used on.</summary>
    public Fish? hoveredFish { get; private set; }

    /// <summary>Outlines the possible mates of the selected fish.</summary>
    public void HighlightBreedableFish()
    {
        GameController.Instance.onHoverBreed?.Invoke();
        foreach (var fish in GameController.Instance.selectedAquarium?.instantiatedFish ?? [])
        {
            // Growth must be exactly 1, so a fish at 0.99 is passed over, as is the selected fish
            // itself.
            if (fish.IsGone() || fish == selectedFish || !fish.FishData.canBreed || fish.GrownRatio != 1f)
                continue;

            var outline = fish.EnsureOutlinable();
            outline.Color = BreedableGreen;
            outline.Enabled = true;
        }
    }

    public void ResetFishHighlights()
    {
        // The player's own tank comes first, then the one being visited. With neither,
        // onStopHoverBreed is not raised.
        var tank = GameController.Instance.selectedAquarium.OrNull() ?? SocialManager.Instance.OrNull()?.selectedAquarium;
        if (tank.IsGone())
            return;

        GameController.Instance.onStopHoverBreed?.Invoke();
        foreach (var fish in tank.instantiatedFish.Where(fish => fish.Exists()))
        {
            fish.EnsureOutlinable().Color = Color.White;
            if (fish != selectedFish)
                fish.Deselect();
        }
    }

    public void HighlightDecoration(SceneObject? decoration) => SelectableOf(decoration)?.EnsureOutlinable().Enabled = true;

    public void DehighlightDecoration(SceneObject? decoration) => SelectableOf(decoration)?.Deselect();

    private static ISelectable? SelectableOf(SceneObject? piece) => piece.OrNull()?.GetInParents<ISelectable>();

    private void OutlineTarget(Fish? fish)
    {
        if (fish == hoveredFish)
            return;

        // The selected fish stays selected when the pointer leaves it, and one that was destroyed
        // meanwhile is skipped.
        if (hoveredFish.Exists() && hoveredFish != selectedFish)
            hoveredFish.Deselect();
        hoveredFish = fish;
        if (fish is null)
            return;

        fish.EnsureOutlinable().Enabled = true;
        AudioManager.Play(sounds => sounds.items.highlight);
    }
}
