namespace Brinelle.Engine.Assets;

/// <summary>A kind of file in the content folder. A field of this type is given as the file's path.</summary>
public interface IContentFile<out TSelf> : ISharedContent where TSelf : IContentFile<TSelf>
{
    /// <summary>True when a loaded file never changes, so that it is loaded once for the whole process.</summary>
    static virtual bool IsImmutable => false;

    /// <summary>Reads the file; callers use <see cref="ContentFiles.Load{T}"/>, which caches.</summary>
    /// <param name="path">Relative to the content folder.</param>
    static abstract TSelf Load(string path);
}
