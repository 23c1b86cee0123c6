namespace Brinelle.Game.Shopping;

/// <summary>What a purchase is paid in.</summary>
public enum Currency
{
    MONEY,
    SHELLS,
    EVENT,
}
