namespace Brinelle.Engine.Networking;

/// <summary>The life of a <see cref="Link"/>, which only runs forwards.</summary>
public enum LinkState
{
    Opening,
    Open,
    Closed,
}
