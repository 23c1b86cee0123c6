namespace Brinelle.Engine.Scenes;

/// <summary>A set of layers. In content: a list of layer names, or "all".</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    /// <summary>Every layer.</summary>
    public static LayerMask All => new(~0);

    /// <summary>No layer.</summary>
    public static LayerMask None => default;

    /// <summary>The layers of either.</summary>
    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>The layers of both.</summary>
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    /// <summary>The layers that the mask leaves out.</summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>Empty for a negative layer, which is what an unknown name gives.</summary>
    public static LayerMask Of(int layer) => layer < 0 ? None : new LayerMask(1 << layer);

    /// <summary>The layers of these names; an unknown name adds none.</summary>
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

    /// <summary>Whether the layer of this number is in the set.</summary>
    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
