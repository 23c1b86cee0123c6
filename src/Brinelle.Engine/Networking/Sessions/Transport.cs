namespace Brinelle.Engine.Networking;

/// <summary>Makes the links between devices.</summary>
public abstract class Transport : Component
{
    /// <summary>Hands over every link that another device opens to this one, until <see cref="Shutdown"/>.</summary>
    public abstract void Listen(Action<Link> accept);

    /// <summary>The link opens, or closes, in a later frame.</summary>
    public abstract Link Connect(string address);

    /// <summary>Stops listening and closes every link.</summary>
    public abstract void Shutdown();
}
