namespace Brinelle.Engine.Ui;

/// <summary>One shadow of a box or a text. Without a colour it takes the text colour.</summary>
internal sealed record Shadow(Vector2 Offset, float Blur, float Spread, Color? Color, bool Inset)
{
    /// <summary>How far beyond its box the shadow can be seen.</summary>
    public float Reach => Inset ? 0 : Math.Max(Math.Abs(Offset.X), Math.Abs(Offset.Y)) + Spread + Blur * 1.5f;
}
