using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Social.Ui;

/// <summary>One of the player's tanks offered for entering, or for swapping in, with the label of its button.</summary>
public sealed record CompetitionTankChoice(AquariumData Tank, string Label)
{
    /// <summary>
    /// The public tanks in the player's own order, numbered from 1; a swap leaves out the tank already entered.
    /// </summary>
    /// <param name="enteredId">The id text of the entered tank, when swapping.</param>
    /// <param name="capacityOf">The room of a tank by its level; 0 or less when it is not known.</param>
    public static List<CompetitionTankChoice> ChoicesOf(
        IEnumerable<AquariumData?> tanks, string? enteredId, Func<int, int> capacityOf)
    {
        var eligible = tanks.OfType<AquariumData>().Where(tank => tank.IsPublic && tank.id.ToString() != enteredId);
        return [.. eligible.Select((tank, index) => new CompetitionTankChoice(tank, LabelOf(tank, index + 1, capacityOf)))];
    }

    private static string LabelOf(AquariumData tank, int number, Func<int, int> capacityOf)
    {
        var capacity = capacityOf(tank.capacityLevel);
        var label = $"#{number}   {tank.fishDataList.Count}";
        return capacity > 0 ? $"{label} / {capacity}" : label;
    }
}
