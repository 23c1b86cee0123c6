namespace Brinelle.Engine.Text;

/// <summary>Moves one character from its place: y points down, and it turns clockwise and scales about its middle.</summary>
public readonly record struct CharacterPose(Vector2 Offset, float Degrees = 0, float Scale = 1, float Opacity = 1);
