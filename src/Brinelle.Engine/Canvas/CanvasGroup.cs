namespace Brinelle.Engine.Canvas;

/// <summary>Fades, disables or lets the pointer through everything on its object and below.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity for everything below, multiplied with the groups above.</summary>
    public float Alpha = 1;

    /// <summary>Off greys out and stills every control below, whatever their own switches say.</summary>
    public bool Interactable = true;

    /// <summary>Off lets the pointer pass through everything below to whatever lies behind.</summary>
    public bool TakesPointer = true;

    /// <summary>For an object with a canvas of its own: the groups above it have no say.</summary>
    public bool IgnoresParents;

    /// <summary>What the groups above an object impose on it.</summary>
    internal static (float Alpha, bool Interactable, bool TakesPointer) Above(SceneObject target) =>
        Combined(target.Get<CanvasGroup>() is { Enabled: true, IgnoresParents: true } ? null : target.Parent);

    /// <summary>What the groups on an object and above it say together.</summary>
    internal static (float Alpha, bool Interactable, bool TakesPointer) Combined(SceneObject? target)
    {
        var combined = (Alpha: 1f, Interactable: true, TakesPointer: true);
        for (; target is not null; target = target.Parent)
        {
            if (target.Get<CanvasGroup>() is not { Enabled: true } group)
                continue;

            combined.Alpha *= group.Alpha;
            combined.Interactable &= group.Interactable;
            combined.TakesPointer &= group.TakesPointer;
            if (group.IgnoresParents)
                break;
        }

        return combined;
    }
}
