namespace Brinelle.Engine.Modelling;

/// <summary>Pieces placed, copied and moved as one. They inherit its colours, and its paint goes on top of theirs.</summary>
internal class PieceGroup : Piece
{
    /// <summary>
    /// Another model file, whose pieces come first. They take their named colours from the model they are used in.
    /// </summary>
    public string? File;

    public List<Piece> Pieces = [];

    protected override Surface Build(Finish finish)
    {
        var surface = new Surface();
        if (File is not null)
            Recipe.Use(File, included => included.AddTo(surface, finish));

        foreach (var piece in Pieces)
        {
            int first = surface.Vertices.Count;
            piece.AddTo(surface, finish);

            // The outermost group is the last to do this, so the marks that remain name top-level pieces.
            for (int i = first; i < surface.Vertices.Count; i++)
                surface.Vertices[i] = surface.Vertices[i] with { Piece = piece };
        }

        return surface;
    }
}
