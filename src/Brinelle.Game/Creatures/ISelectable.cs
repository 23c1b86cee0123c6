namespace Brinelle.Game.Creatures;

/// <summary>The base of everything that the player can select in an aquarium: fish, decorations and loot bubbles.</summary>
public abstract class ISelectable : Component
{
    private Outline? _outlinable;

    /// <summary>The object's outline, made on first use and switched off until someone enables it.</summary>
    public Outline EnsureOutlinable()
    {
        if (!_outlinable.Exists())
            _outlinable = Owner.GetInChildren<Outline>() ?? AddOutline();
        return _outlinable;
    }

    public void Select()
    {
        EnsureOutlinable().Enabled = true;
        OnSelect();
    }

    public void Deselect()
    {
        if (_outlinable.Exists())
            _outlinable.Enabled = false;
    }

    [NamedSurface]
    public string GetName() => Owner.Name;

    public virtual void OnSelect()
    {
    }

    private Outline AddOutline()
    {
        var outline = Owner.Add<Outline>();
        outline.Enabled = false;
        outline.Targets.AddRange(Owner.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(mesh => mesh.Enabled));
        return outline;
    }
}
