namespace Brinelle.Game.Creatures.Ui;

/// <summary>What sorting and the breeding views need of a row, in either generation of the fish list.</summary>
public interface IFishRow
{
    FishListItem? selectedFish { get; }

    void SetBreedingMode(
        bool enabled, bool canBreed, bool isSelectedForBreeding, Action<FishListItem>? onChoose,
        Action<FishListItem>? onDeselect);
}
