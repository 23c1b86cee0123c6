namespace Brinelle.Engine.Numerics;

/// <summary>Draws that every kind of dice makes in the same way from its own numbers.</summary>
public static class RandomExtensions
{
    /// <summary>One of the items, each as likely as the others; the list must not be empty.</summary>
    public static T Pick<T>(this IRandom dice, IReadOnlyList<T> items) => items[dice.Next(0, items.Count)];
}
