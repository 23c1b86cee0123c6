namespace Brinelle.Engine.Scenes;

/// <summary>
/// The one live copy of a manager. A manager keeps one of these in a static field and hands out <see cref="Current"/>
/// as its instance; since the slot is an object of the engine's own, a test harness that returns statics to their
/// first values empties it too.
/// </summary>
public sealed class SingleInstance<T> where T : Component
{
    /// <summary>The copy that holds the slot; it may have been destroyed since, unless it released the slot.</summary>
    public T? Current { get; private set; }

    /// <summary>
    /// Takes the slot unless another live copy holds it, in which case the newcomer is destroyed as
    /// <paramref name="second"/> says and false comes back. The holder may be kept when its scene unloads.
    /// </summary>
    public bool Claim(T candidate, SecondCopy second = SecondCopy.DestroysItsObject, bool keepAcrossScenes = false)
    {
        if (Current.Exists() && Current != candidate)
        {
            DestroySecond(candidate, second);
            return false;
        }

        Current = candidate;
        if (keepAcrossScenes)
            World.KeepAcrossScenes(candidate.Owner);

        return true;
    }

    /// <summary>Takes the slot whoever held it: the latest copy to arrive is the one that counts.</summary>
    public void Take(T candidate) => Current = candidate;

    /// <summary>Empties the slot, but only while this copy still holds it, so a successor keeps its place.</summary>
    public void Release(T holder)
    {
        if (Current == holder)
            Current = null;
    }

    private static void DestroySecond(T candidate, SecondCopy second)
    {
        switch (second)
        {
            case SecondCopy.DestroysItself:
                candidate.Destroy();
                break;
            case SecondCopy.DestroysItsObjectAtOnce:
                candidate.Owner.DestroyNow();
                break;
            default:
                candidate.Owner.Destroy();
                break;
        }
    }
}
