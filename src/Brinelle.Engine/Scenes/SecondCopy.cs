namespace Brinelle.Engine.Scenes;

/// <summary>What becomes of a copy that asks for a <see cref="SingleInstance{T}"/> which another live copy holds.</summary>
public enum SecondCopy
{
    /// <summary>Its whole object goes, at the end of the frame.</summary>
    DestroysItsObject,

    /// <summary>Only the component goes, at the end of the frame; the object and its other components stay.</summary>
    DestroysItself,

    /// <summary>Its whole object goes at once, before anything else can reach it.</summary>
    DestroysItsObjectAtOnce,
}
