namespace Brinelle.Engine.Ui;

/// <summary>Where spare room goes along an axis.</summary>
public enum Align
{
    Auto,
    Start,
    Center,
    End,
    Stretch,
    SpaceBetween,
    SpaceAround,
    SpaceEvenly,
}
