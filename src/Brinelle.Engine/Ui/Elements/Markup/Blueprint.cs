/*
 * Turns an XML tag and the tags inside it into a recipe for elements. The constructor finds the
 * element's type and converts its attributes into steps, so mistakes surface while the layout is
 * read. Build then creates an element, runs the steps in order and adds what the child blueprints
 * build.
 */
using System.Xml;
using System.Xml.Linq;

namespace Brinelle.Engine.Ui;

/// <summary>One tag of a layout, checked when the file is read and built as often as it is needed.</summary>
internal sealed class Blueprint
{
    private const string Source = "src";

    private readonly List<Action<Element>> _steps = [];
    private readonly Blueprint[] _children;
    private readonly Func<Element> _create;

    public Blueprint(XElement node, string path)
    {
        var place = PlaceOf(node, path);
        try
        {
            var isInstance = node.Name == "Instance";
            _create = isInstance ? Linked<UiLayout>(node, path).Build : ElementTypes.Maker(node.Name.LocalName);
            // An instance's tag does not name its type, so one copy is built just to learn the
            // type its attributes are checked against.
            var type = isInstance ? _create().GetType() : ElementTypes.Find(node.Name.LocalName);

            // A value is checked against limits and choices, so it goes in last.
            var attributes = node.Attributes().Where(each => !isInstance || each.Name != Source);
            // The sort is stable, so the other attributes keep the order they have in the file.
            foreach (var attribute in attributes.OrderBy(each => each.Name.LocalName is "value" or "index"))
                _steps.Add(StepFor(type, attribute.Name.LocalName, attribute.Value, place));
            if (node.Nodes().OfType<XText>().Any())
                throw new FormatException("text goes in the text attribute");
        }
        catch (FormatException problem)
        {
            throw new ContentException(place, $"<{node.Name}>: {problem.Message}");
        }
        // Read outside the try, so a fault in a nested tag names that tag and its line, not this
        // one.
        _children = [.. node.Elements().Select(child => new Blueprint(child, path))];
    }

    public static T Linked<T>(XElement node, string path) where T : class, IContentFile<T>
    {
        var source = node.Attribute(Source)?.Value ?? "";
        return ContentFiles.Exists(source)
            ? ContentFiles.Load<T>(source)
            : throw new ContentException(PlaceOf(node, path), $"<{node.Name}>: there is no file '{source}'");
    }

    public Element Build()
    {
        var element = _create();
        foreach (var step in _steps)
            step(element);
        foreach (var child in _children)
            element.Add(child.Build());
        return element;
    }

    private static string PlaceOf(IXmlLineInfo node, string path) => $"{path}:{node.LineNumber}";

    private static Action<Element> StepFor(Type type, string attribute, string text, string place)
    {
        if (attribute == "class")
        {
            var classes = CssText.Words(text);
            return element => Array.ForEach(classes, element.AddClass);
        }
        if (attribute == "style")
        {
            // Parsed once, when the layout is read; the elements built from this tag share the one
            // rule.
            var rule = new Rule(null, Declaration.ParseBlock(text, place), 0);
            return element => element.MarkupStyle = rule;
        }
        return ElementTypes.Setter(type, attribute, text);
    }
}
