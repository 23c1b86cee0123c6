namespace Brinelle.Engine.Ui;

/// <summary>How spare room is shared out: the part before the first item, and the part between each two.</summary>
internal readonly record struct SpareRoom(float Lead, float Between)
{
    public static SpareRoom Of(Align align, float spare, int count) => align switch
    {
        Align.Center => new SpareRoom(spare / 2, 0),
        Align.End => new SpareRoom(spare, 0),
        Align.SpaceBetween when spare > 0 && count > 1 => new SpareRoom(0, spare / (count - 1)),
        Align.SpaceAround when spare > 0 => new SpareRoom(spare / count / 2, spare / count),
        Align.SpaceEvenly when spare > 0 => new SpareRoom(spare / (count + 1), spare / (count + 1)),
        _ => default,
    };
}
