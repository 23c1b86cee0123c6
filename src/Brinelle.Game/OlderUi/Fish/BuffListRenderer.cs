/*
 * Keeps a row of icons in step with the buff manager. It draws once at the start and again
 * whenever a buff is added or removed, until it is destroyed.
 */
using Brinelle.Game.Breeding;

namespace Brinelle.Game.OlderUi;

/// <summary>The active buffs as a row of icons on the canvas.</summary>
public sealed class BuffListRenderer : Component
{
    public Template buffItemTemplate = null!;
    public SceneObject container = null!;

    private readonly List<BuffUIObject> _spawnedObjects = [];

    protected override void OnStarted()
    {
        // Without a manager at the start nothing is subscribed, and the row stays empty.
        if (BuffManager.Instance.OrNull() is not { } buffs)
            return;

        buffs.OnBuffAdded += Render;
        buffs.OnBuffRemoved += Render;
        Render();
    }

    protected override void OnDestroyed()
    {
        BuffManager.Instance.OrNull()?.OnBuffAdded -= Render;
        BuffManager.Instance.OrNull()?.OnBuffRemoved -= Render;
    }

    /// <summary>
    /// Rebuilds the whole row: when one of three buffs ends, three icons are destroyed and two are
    /// made.
    /// </summary>
    private void Render()
    {
        _spawnedObjects.ForEach(icon => icon.Owner.Destroy());
        _spawnedObjects.Clear();
        foreach (var buff in BuffManager.Instance.GetActiveBuffs())
        {
            var icon = buffItemTemplate.Create(container).Get<BuffUIObject>()!;
            icon.SetBuff(buff);
            _spawnedObjects.Add(icon);
        }
    }
}
