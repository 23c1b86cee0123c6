namespace Brinelle.Engine.Rendering;

/// <summary>Something that affects all that a camera draws, provided the camera sees its object's layer.</summary>
public abstract class Surrounding<T> : Component
    where T : Surrounding<T>
{
    /// <summary>Every enabled one of the kind, in the order they were enabled.</summary>
    public static IEnumerable<T> Active => Surroundings.Active.OfType<T>();

    /// <summary>The one enabled last, so that a scene laid over another brings its own.</summary>
    public static T? For(Camera camera)
    {
        for (var i = Surroundings.Active.Count - 1; i >= 0; i--)
        {
            if (Surroundings.Active[i] is T found && camera.Sees(found.Owner))
                return found;
        }

        return null;
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => Surroundings.Active.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => Surroundings.Active.Remove(this);
}
