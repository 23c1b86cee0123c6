using System.Xml;
using System.Xml.Linq;

namespace Brinelle.Engine.Ui;

/// <summary>An XML file that describes a tree of elements: a whole panel, or a template for its rows and cards.</summary>
public sealed class UiLayout : IContentFile<UiLayout>
{
    private readonly List<StyleSheet> _sheets = [];
    private readonly List<Blueprint> _tops = [];

    private UiLayout(string path) => Path = path;

    /// <inheritdoc/>
    public static bool IsImmutable => true;

    /// <summary>The file it was read from, which faults name.</summary>
    public string Path { get; }

    /// <summary>Reads a layout file from content, checking every tag and attribute.</summary>
    public static UiLayout Load(string path) => Parse(ContentFiles.ReadText(path), path);

    /// <summary>Reads a layout from its text; a fault names the path given and, where it can, the line.</summary>
    public static UiLayout Parse(string xml, string path = "layout")
    {
        var layout = new UiLayout(path);
        try
        {
            layout.Read(XElement.Parse(xml, LoadOptions.SetLineInfo));
        }
        catch (XmlException problem)
        {
            throw new ContentException(path, problem.Message);
        }
        return layout;
    }

    /// <summary>A new, loose container that holds the layout's elements.</summary>
    public Element Clone()
    {
        var container = new Element { PickingMode = PickingMode.Ignore };
        BuildInto(container);
        return container;
    }

    /// <summary>A new copy of the layout's one top element, with no container around it.</summary>
    public Element Build() => _tops.Count == 1 ? BuildTop(_tops[0]) : Clone();

    /// <summary>Builds the layout's top elements, each with the layout's sheets, and adds them to a parent.</summary>
    public void BuildInto(Element parent)
    {
        foreach (var top in _tops)
            parent.Add(BuildTop(top));
    }

    /// <summary>The layout's path.</summary>
    public override string ToString() => Path;

    // The sheets ride on the top elements, so a card keeps its looks wherever it is moved.
    private Element BuildTop(Blueprint top)
    {
        var element = top.Build();
        _sheets.ForEach(element.AddStyleSheet);
        return element;
    }

    private void Read(XElement root)
    {
        if (root.Name != "Layout" || root.HasAttributes)
            throw new ContentException(Path, "the outermost tag must be a plain <Layout>");

        foreach (var node in root.Elements())
        {
            if (node.Name == "Style")
                _sheets.Add(Blueprint.Linked<StyleSheet>(node, Path));
            else
                _tops.Add(new Blueprint(node, Path));
        }
    }
}
