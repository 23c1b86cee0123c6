namespace Brinelle.Engine.Modelling;

/// <summary>The classes of a family by the short names that model files give them in one property.</summary>
internal sealed class Kinds<T>(string property) : Dictionary<string, Func<T>> where T : class
{
    public T Read(ContentNode node)
    {
        var name = node.Required(property);
        return TryGetValue(name.Text, out var create)
            ? node.Fill(create())
            : throw name.Error($"should be one of {string.Join(", ", Keys)}");
    }
}
