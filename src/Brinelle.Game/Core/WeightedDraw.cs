namespace Brinelle.Game.Core;

/// <summary>
/// A draw by weight: a roll up to the sum of the weights, then a walk down the rows, adding each weight, to the first row
/// whose running sum the roll does not pass. The roll is taken even from an empty list.
/// </summary>
public static class WeightedDraw
{
    /// <summary>The index of the row drawn, or -1 when the roll passes every row, as it does in an empty list.</summary>
    public static int IndexOf<T>(IReadOnlyList<T> rows, Func<T, float> weight, IRandom random)
    {
        var roll = random.Range(0f, rows.Sum(weight));
        var reached = 0f;
        for (var index = 0; index < rows.Count; index++)
        {
            reached += weight(rows[index]);
            if (roll <= reached)
                return index;
        }

        return -1;
    }
}
