namespace Brinelle.Engine.Text;

/// <summary>
/// One shaped glyph or inline sprite. <paramref name="Character"/> is the first character of its cluster. Lengths are in ems,
/// so a change of size needs no new shaping.
/// </summary>
internal readonly record struct Glyph(int Character, TextSpan Span, Typeface? Face, ushort Id, float Advance, Vector2 Offset);
