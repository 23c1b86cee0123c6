using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Breeding;

/// <summary>An effect that stays active until something ends it.</summary>
public abstract class Buff : GUIDScriptableObject, ITextKeys
{
    /// <summary>The stem of the keys of the name and the description.</summary>
    public string DisplayName = "";

    public Picture icon = null!;

    public virtual string Name => Localization.Text(NameKey);

    public virtual string Description => Localization.Text(DescriptionKey);

    public IEnumerable<string> TextKeys => [NameKey, DescriptionKey];

    private string NameKey => "Buff_name_" + DisplayName;

    private string DescriptionKey => "Buff_description_" + DisplayName;

    public abstract void Apply();

    /// <summary>Undoes exactly what <see cref="Apply"/> did.</summary>
    public abstract void Remove();

    /// <summary>A buff that ends on some event subscribes to it here.</summary>
    public virtual void RegisterDeactivationListeners()
    {
    }

    public virtual void UnregisterDeactivationListeners()
    {
    }
}
