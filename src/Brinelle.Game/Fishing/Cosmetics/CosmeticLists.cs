namespace Brinelle.Game.Fishing;

/// <summary>Finding and stepping in lists of cosmetics.</summary>
public static class CosmeticLists
{
    public static T? WithId<T>(this List<T> cosmetics, string? idText) where T : CosmeticType =>
        cosmetics.Find(cosmetic => cosmetic.Id.ToString() == idText);

    /// <summary>The entry one step on from the current one, wrapping round at both ends.</summary>
    public static T Step<T>(this List<T> choices, T current, int step) =>
        choices[Math.Max(0, choices.IndexOf(current) + choices.Count + step) % choices.Count];

    /// <summary>The id one step on, in a round that begins with wearing none.</summary>
    public static Guid StepOrNone<T>(this List<T> unlocked, T? current, int step) where T : CosmeticType =>
        Step<T?>([null, .. unlocked], current, step)?.Id ?? Guid.Empty;
}
