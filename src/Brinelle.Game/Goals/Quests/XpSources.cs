using Brinelle.Game.Core;

namespace Brinelle.Game.Goals;

/// <summary>Names the sources of experience for texts and style sheets.</summary>
public static class XpSources
{
    public static IReadOnlyList<XpSource> Boostable { get; } =
        [XpSource.Feeding, XpSource.Hatching, XpSource.FishDex, XpSource.Quests, XpSource.Fishing];

    /// <summary>Every key that <see cref="NameKey"/> gives.</summary>
    public static IEnumerable<string> TextKeys => Enum.GetValues<XpSource>().Select(NameKey).Distinct();

    public static string NameKey(XpSource source) => "ui_event_source_" + ClassSuffix(source);

    public static string ClassSuffix(XpSource source) =>
        Boostable.Contains(source) ? source.ToString().ToLowerInvariant() : "other";
}
