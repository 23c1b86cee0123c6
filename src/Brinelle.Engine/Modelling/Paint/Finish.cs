namespace Brinelle.Engine.Modelling;

/// <summary>The colours, paint and sheen of a piece, with what it inherits from its groups filled in.</summary>
internal sealed record Finish(string Color, string? Tip, IReadOnlyList<PaintLayer> Paint, float Glow, float Gloss)
{
    [ProcessWide]
    public static readonly Finish Plain = new("#ffffff", null, [], Glow: 0, Gloss: 0.3f);

    public Finish With(Piece piece) => new(
        piece.Color ?? Color,
        piece.Tip ?? (piece.Color is null ? Tip : null),
        [.. piece.Paint, .. Paint],
        piece.Glow ?? Glow,
        piece.Gloss ?? Gloss);
}
