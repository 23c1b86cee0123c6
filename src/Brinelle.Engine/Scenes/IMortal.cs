namespace Brinelle.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    /// <summary>True once it has been destroyed; it stays readable.</summary>
    bool IsDestroyed { get; }
}
