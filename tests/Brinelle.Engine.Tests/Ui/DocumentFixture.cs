namespace Brinelle.Engine.Tests.Ui;

/// <summary>A running engine whose window is as large as the reference size, so that a panel point is a pixel.</summary>
public abstract class DocumentFixture : IDisposable
{
    protected DocumentFixture() => Display.Resize(1920, 1080);

    protected HeadlessEngine Engine { get; } = new();

    protected UiDocument Document { get; private set; } = null!;

    protected Element Root => Document.Root!;

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows a new document; <paramref name="xml"/> may quote with apostrophes.</summary>
    protected Element Show(string xml, string css = "")
    {
        Document = new SceneObject("Panel").Add<UiDocument>();
        Document.Layout = UiLayout.Parse($"<Layout>{xml}</Layout>");
        Root.AddStyleSheet(StyleSheet.Parse(css));
        Engine.Step();
        return Root;
    }

    protected static Vector2 At(float x, float y) => UiLayers.Flip(new Vector2(x, y));

    protected Vector2 Over(string name) => Root.Panel!.PanelToScreen(Root.Find(name).WorldRect.Center);
}
