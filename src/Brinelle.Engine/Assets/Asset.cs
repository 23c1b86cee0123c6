namespace Brinelle.Engine.Assets;

/// <summary>
/// An entry of the catalogue: one JSON file under content/catalog whose properties are the class's public fields.
/// A file names its class with "type" when that is not the one asked for.
/// </summary>
public abstract class Asset : ISharedContent
{
    /// <summary>The file's name without its extension.</summary>
    public string AssetName { get; set; } = "";

    /// <summary>Its class and its name, as complaints about it name it.</summary>
    public override string ToString() => $"{GetType().Name} '{AssetName}'";

    internal Asset ShallowCopy() => (Asset)MemberwiseClone();

    /// <summary>Runs once the fields have been read. In a ring of references the others may not be read yet.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
