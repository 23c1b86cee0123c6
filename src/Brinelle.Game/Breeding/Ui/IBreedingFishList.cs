using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.Breeding.Ui;

/// <summary>What the breeding strip needs of a fish list whose rows it picks the parents from.</summary>
public interface IBreedingFishList
{
    /// <summary>The rows of every tab.</summary>
    IEnumerable<IFishRow> Rows { get; }

    /// <summary>The rows have been made anew.</summary>
    event Action? OnListUpdated;

    /// <summary>Puts the list away once a breeding is under way.</summary>
    void Close();
}
