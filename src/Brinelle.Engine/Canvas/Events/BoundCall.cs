using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brinelle.Engine.Canvas;

/// <summary>
/// A method named by content, and checked when the file loads: "Close" (on this object or above), "Shop.Close" (the nearest
/// Shop; for a template that has none, the scene's), "#Window:SetActive(false)" (on the object of a reference). What stands
/// in brackets is JSON, with ' for ".
/// </summary>
public sealed partial class BoundCall
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A component or an object; none when it is to be found in the scene at each call.</summary>
    [Authored]
    private object? _target;

    [Authored]
    private MethodInfo _method = null!;

    [Authored]
    private object? _argument;

    [Authored]
    private bool _takesValue;

    /// <summary>Reads one call or a list of them, for a signal whose values are of a type, or that has none.</summary>
    public static List<BoundCall> ReadAll(ContentNode node, Type? valueType) =>
        node.IsList ? [.. node.Items.Select(item => Read(item, valueType))] : [Read(node, valueType)];

    internal void Invoke(object? value)
    {
        var target = _target ?? World.FindAll<Component>(includeInactive: true).Find(_method.ReflectedType!.IsInstanceOfType);
        if (target is not IMortal { IsDestroyed: false })
            return;

        var arguments = _method.GetParameters().Select(parameter => parameter.DefaultValue).ToArray();
        if (_takesValue || _argument is not null)
            arguments[0] = _takesValue ? value : _argument;
        _method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    [GeneratedRegex(@"^(?:(?<path>[^:(]+):)?(?:(?<type>\w+)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Form();

    private static BoundCall Read(ContentNode node, Type? valueType)
    {
        var parts = Form().Match(node.Text).Groups;
        var argument = parts["argument"].Value;
        foreach (var (target, type) in Candidates(node, parts["path"].Value, parts["type"].Value))
        {
            var method = type.GetMethods(AnyMethod)
                .Where(candidate => candidate.Name == parts["method"].Value && Suits(candidate, argument, valueType))
                .MaxBy(candidate => argument == "" && Accepts(candidate, valueType));
            if (method is null)
                continue;

            var takesValue = argument == "" && Accepts(method, valueType);
            var call = new BoundCall { _target = target, _method = method, _takesValue = takesValue };
            if (argument != "")
                call._argument = ArgumentNode(node, argument).As(method.GetParameters()[0].ParameterType);
            return call;
        }

        throw node.Error($"calls '{node.Text}', but no such method is in reach");
    }

    private static IEnumerable<(object? Target, Type Type)> Candidates(ContentNode node, string path, string typeName)
    {
        var scope = node.Scope ?? throw node.Error("cannot call a scene object from here");
        if (typeName != "")
        {
            var type = ContentTypes.Find(typeName, typeof(Component)) ?? throw node.Error($"names no component: '{typeName}'");
            var component = scope.Find(path == "" ? "*" : path, type)?.Get(type);
            if (component is not null || path == "")
                yield return (component, type);
            yield break;
        }

        for (var holder = scope.Find(path == "" ? "." : path, typeof(SceneObject)); holder is not null; holder = holder.Parent)
        {
            foreach (var component in holder.Components)
                yield return (component, component.GetType());

            if (path == "")
                continue;

            yield return (holder, typeof(SceneObject));
            yield break;
        }
    }

    private static bool Accepts(MethodInfo method, Type? valueType) =>
        method.GetParameters() is [var first, ..] && first.ParameterType.IsAssignableFrom(valueType);

    private static bool Suits(MethodInfo method, string argument, Type? valueType)
    {
        var given = argument != "" || Accepts(method, valueType) ? 1 : 0;
        var parameters = method.GetParameters();
        return parameters.Length >= given && parameters.Skip(given).All(parameter => parameter.HasDefaultValue);
    }

    private static ContentNode ArgumentNode(ContentNode call, string json) =>
        new(JsonSerializer.Deserialize<JsonElement>(json.Replace('\'', '"')), call.File) { Scope = call.Scope };
}
