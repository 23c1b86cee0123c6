namespace Brinelle.Engine.Scenes;

/// <summary>A set of layers. In content: a list of layer names, or "all".</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>Empty for a negative layer, which is what an unknown name gives.</summary>
    public static LayerMask Of(int layer) => layer < 0 ? None : new LayerMask(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (var name in names)
            mask |= Of(Layers.IndexOf(name));

        return mask;
    }

    /// <summary>In content: <c>"all"</c>, a list of layers, or <c>{ "allBut": [...] }</c>.</summary>
    public static LayerMask Read(ContentNode node) => node switch
    {
        { IsText: true, Text: "all" } => All,
        { IsObject: true } => ~Read(node.Required("allBut")),
        _ => node.Items.Aggregate(None, (mask, item) => mask | Of(Layers.Read(item))),
    };

    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
