using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Breeding.Ui;

/// <summary>
/// Two parents being picked from a fish list, one after the other. Both generations of the breeding view keep one.
/// </summary>
public sealed class ParentChoice
{
    public const int NoSlot = 0;
    public const int FirstSlot = 1;
    public const int SecondSlot = 2;

    public FishListItem? selectedFish1 { get; private set; }
    public FishListItem? selectedFish2 { get; private set; }

    /// <summary>The slot that the next chosen fish fills.</summary>
    public int currentSelectingSlot { get; private set; }

    public bool isSelectingMode => currentSelectingSlot != NoSlot;
    public bool IsEmpty => selectedFish1 is null && selectedFish2 is null;
    public bool IsComplete => selectedFish1 is not null && selectedFish2 is not null;

    /// <summary>Both are chosen, and neither is with another mate.</summary>
    public bool AreBothFree => IsComplete && !IsBreeding(selectedFish1!) && !IsBreeding(selectedFish2!);

    public bool CanBothBreed => BreedingManager.Instance.Exists() && CanFishBreed(selectedFish1) && CanFishBreed(selectedFish2);

    public static bool CanFishBreed(FishListItem? fish) =>
        fish is { data.IsAlive: true, type.isSpecial: false, IsAdult: true, data.remainingBreedCooldown: <= 0f }
        && fish.instance.Exists()
        && !IsBreeding(fish);

    public bool IsChosen(FishListItem fish) => IsSame(fish, selectedFish1) || IsSame(fish, selectedFish2);

    public void Begin()
    {
        Clear();
        currentSelectingSlot = FirstSlot;
    }

    public void Stop() => currentSelectingSlot = NoSlot;

    public void Clear()
    {
        (selectedFish1, selectedFish2) = (null, null);
        Stop();
    }

    public void ClearSlot(int slot)
    {
        if (slot == FirstSlot)
            selectedFish1 = null;
        else if (slot == SecondSlot)
            selectedFish2 = null;
    }

    /// <summary>False when no choice is under way.</summary>
    public bool Choose(FishListItem? fish)
    {
        if (fish is null || !isSelectingMode)
            return false;

        if (currentSelectingSlot == FirstSlot)
            (selectedFish1, currentSelectingSlot) = (fish, SecondSlot);
        else
            (selectedFish2, currentSelectingSlot) = (fish, NoSlot);

        return true;
    }

    public bool Deselect(FishListItem? fish)
    {
        if (fish is null || !isSelectingMode)
            return false;

        ClearSlot(IsSame(fish, selectedFish1) ? FirstSlot : IsSame(fish, selectedFish2) ? SecondSlot : NoSlot);
        currentSelectingSlot = selectedFish1 is null ? FirstSlot : SecondSlot;
        return true;
    }

    /// <summary>Puts the rows into breeding mode while a choice is under way, and takes them out of it otherwise.</summary>
    public void OfferIn(
        IEnumerable<IFishRow> rows, bool marksChosen, Action<FishListItem> onChoose, Action<FishListItem>? onDeselect)
    {
        foreach (var row in rows)
        {
            if (row.selectedFish is not { } fish)
                continue;

            if (isSelectingMode)
                row.SetBreedingMode(true, CanFishBreed(fish) && !IsChosen(fish), marksChosen && IsChosen(fish),
                    onChoose, onDeselect);
            else
                row.SetBreedingMode(false, false, false, null, null);
        }
    }

    /// <summary>Hands the pair to the breeding manager. A full aquarium refuses, and the choice stays.</summary>
    public bool TryBreed(string atCapacityKey = FishActions.KeyMaxCapacity)
    {
        if (selectedFish1?.instance.OrNull() is not { } first || selectedFish2?.instance.OrNull() is not { } second)
            return false;

        if (GameController.Instance.CurrentAquariumAtCap())
        {
            FishActions.Refuse(FishTexts.Localized(atCapacityKey));
            AudioManager.Play(sounds => sounds.fish.breedError);
            return false;
        }

        BreedingManager.Instance.StartBreedingFromUI(first, second);
        AudioManager.Play(sounds => sounds.fish.breedStart);
        return true;
    }

    private static bool IsSame(FishListItem fish, FishListItem? other) => fish.data.Id == other?.data.Id;

    private static bool IsBreeding(FishListItem fish) => BreedingManager.Instance.OrNull()?.IsFishBreeding(fish.instance) == true;
}
