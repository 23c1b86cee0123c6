namespace Brinelle.Engine.Animation;

/// <summary>A call made when a clip passes a moment.</summary>
public sealed class ClipEvent
{
    /// <summary>Seconds from the clip's start.</summary>
    public float Time;

    /// <summary>The path of an object below the animator; empty for the animator's own.</summary>
    public string Target = "";

    /// <summary>A public method of one of that object's components.</summary>
    public string Call = "";

    /// <summary>Passed to a method that takes a text; unset for one that takes nothing.</summary>
    public string? Argument;

    /// <summary>False when no component has such a method.</summary>
    internal bool Raise(SceneObject root)
    {
        Type[] signature = Argument is null ? [] : [typeof(string)];
        var called = false;
        foreach (var component in (Target == "" ? root : root.Find(Target))?.Components.ToArray() ?? [])
        {
            if (component.GetType().GetMethod(Call, signature) is not { } method)
                continue;

            method.Invoke(component, Argument is null ? [] : [Argument]);
            called = true;
        }

        return called;
    }
}
