/*
 * Turns a track's target and property into a delegate that writes a Vector4 to a transform, the
 * active switch, shader values or a component's member. Animator calls Find once for each pair of
 * target and property and keeps the result, null included, until Rebind. From then on it calls
 * Write for each pose, and BeginFade when it enters a state, so that the writes that follow blend
 * from the value last written.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Brinelle.Engine.Animation;

/// <summary>The live value that a track's target and property name.</summary>
internal sealed class Channel(Action<Vector4> write)
{
    /// <summary>
    /// A null entry records a member that is missing or has an unsupported type, so the reflection
    /// isn't repeated for that pair of type and name.
    /// </summary>
    [ProcessWide]
    private static readonly Dictionary<(Type, string), Action<Component, Vector4>?> Setters = [];

    private Vector4? _last;
    private Vector4? _fadingFrom;

    /// <summary>Null when the object, component or member doesn't exist.</summary>
    public static Channel? Find(SceneObject root, Track track)
    {
        var target = track.Target == "" ? root : root.Find(track.Target);
        return target is not null && Writer(target, track.Property) is { } write ? new Channel(write) : null;
    }

    public void BeginFade() => _fadingFrom = _last;

    public void Write(Vector4 value, float faded)
    {
        // The blended value is kept, not the one aimed at, so a fade that interrupts another
        // starts from the pose last written. Fading from 0 to 10, a share of 0.25 writes 2.5. With
        // nothing written before the fade began, the value applies in full.
        _last = faded < 1 && _fadingFrom is { } from ? Vector4.Lerp(from, value, faded) : value;
        write(_last.Value);
    }

    private static Action<Vector4>? Writer(SceneObject target, string property) => property switch
    {
        "Position" => value => target.LocalPosition = value.AsVector3(),
        "Rotation" => value => target.LocalRotation = Quaternion.Euler(value.X, value.Y, value.Z),
        "Scale" => value => target.LocalScale = value.AsVector3(),
        "Active" => value => target.SetActive(value.X > 0.5f),
        ['_', ..] => ShaderWriter(target, property),
        _ => property.Split('.') is [var type, var member] ? MemberWriter(target, type, member) : null,
    };

    private static Action<Vector4> ShaderWriter(SceneObject target, string name)
    {
        // Gathered once, at binding; renderers added later are reached only after Animator.Rebind.
        var renderers = target.GetAllInChildren<Renderer>(includeInactive: true).ToArray();
        return value =>
        {
            // Only the shader knows whether it wants a number or a vector.
            foreach (var renderer in renderers)
            {
                renderer.Values.Set(name, value.X);
                renderer.Values.Set(name, value);
            }
        };
    }

    private static Action<Vector4>? MemberWriter(SceneObject target, string typeName, string member)
    {
        // The first component whose own class name matches is taken; the name of its base class
        // doesn't match.
        if (target.Components.FirstOrDefault(candidate => candidate.GetType().Name == typeName) is not { } component)
            return null;

        var key = (component.GetType(), member);
        if (!Setters.TryGetValue(key, out var setter))
            Setters[key] = setter = CompileSetter(component.GetType(), member);
        return setter is null ? null : value => setter(component, value);
    }

    /// <summary>Compiled, because setting through reflection would box a value on every frame.</summary>
    private static Action<Component, Vector4>? CompileSetter(Type type, string name)
    {
        if (type.GetMember(name).FirstOrDefault(found => found is FieldInfo or PropertyInfo { CanWrite: true }) is not { } info)
            return null;

        var component = Expression.Parameter(typeof(Component));
        var value = Expression.Parameter(typeof(Vector4));
        var member = Expression.MakeMemberAccess(Expression.Convert(component, type), info);
        if (Conversion(member.Type) is not { } conversion)
            return null;

        var assignment = Expression.Assign(member, Expression.Invoke(conversion, value));
        return Expression.Lambda<Action<Component, Vector4>>(assignment, component, value).Compile();
    }

    /// <summary>
    /// The type must match exactly: an int or double member gets null, so Find returns null and the
    /// animator logs an error.
    /// </summary>
    private static LambdaExpression? Conversion(Type to)
    {
        LambdaExpression[] conversions =
        [
            (Vector4 value) => value.X,
            (Vector4 value) => value.X > 0.5f,
            (Vector4 value) => new Vector2(value.X, value.Y),
            (Vector4 value) => new Vector3(value.X, value.Y, value.Z),
            (Vector4 value) => new Color(value.X, value.Y, value.Z, value.W),
        ];
        return conversions.FirstOrDefault(conversion => conversion.ReturnType == to);
    }
}
