namespace Brinelle.Game.Core;

/// <summary>The base of every catalogue entry: gives it the stable id by which saved records refer to it.</summary>
public abstract class GUIDScriptableObject : Asset
{
    [Authored] private string? _idString;

    /// <summary>The entry's id; empty when it has none or the text is not an id.</summary>
    public Guid Id
    {
        get => GuidText.Parse(_idString);
        set => _idString = value.ToString();
    }

    [NamedSurface]
    public void GenerateId(bool forceRegenerate = false)
    {
        if (!forceRegenerate && !string.IsNullOrEmpty(_idString))
        {
            Log.Warning("ID already exists. Use force regenerate to overwrite.");
            return;
        }

        Id = Guid.NewGuid();
    }
}
