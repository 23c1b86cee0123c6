namespace Brinelle.Game.Kit;

/// <summary>The kinds of device that the interface is laid out for.</summary>
public enum UIPlatform
{
    Desktop = 0,
    Mobile = 1,
}
