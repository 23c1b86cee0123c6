namespace Brinelle.Game.Breeding;

/// <summary>An effect that stays active until something ends it.</summary>
public abstract class Buff : GUIDScriptableObject
{
    /// <summary>The stem of the keys of the name and the description.</summary>
    public string DisplayName = "";

    public Picture icon = null!;

    public virtual string Name => Localization.Text("Buff_name_" + DisplayName);

    public virtual string Description => Localization.Text("Buff_description_" + DisplayName);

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
