namespace Brinelle.Game.Core;

/// <summary>Reads the ids that records keep as text.</summary>
public static class GuidText
{
    /// <summary>The id that the text spells, or the empty id when it spells none.</summary>
    public static Guid Parse(string? text) => Guid.TryParse(text, out var id) ? id : Guid.Empty;
}
