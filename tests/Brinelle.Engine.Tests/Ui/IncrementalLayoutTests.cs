/*
 * Runs seeded random changes on an element tree and checks, round after round, that the layout
 * reached step by step equals one worked out anew. Show turns the looks into classes, Change
 * alters one element, and ShownRectangles steps the engine and lists the rectangles of what is
 * displayed. The tree carries over between rounds, so later rounds start from what earlier ones
 * left.
 */
namespace Brinelle.Engine.Tests.Ui;

/// <summary>Styles and layout remember all they can; this shows that they forget at the right times.</summary>
public sealed class IncrementalLayoutTests : DocumentFixture
{
    private static readonly string[] Looks =
    [
        "flex-direction: row", "flex-direction: row; flex-wrap: wrap", "display: none", "flex: 1", "width: 50%", "height: 40%",
        "width: 200px", "height: 90px", "padding: 7px", "padding: 2%", "margin: 3%", "gap: 9px", "align-items: center",
        "position: absolute; right: 5px", "font-size: 1.3em", "max-width: 150px", "aspect-ratio: 2", "white-space: nowrap",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Any_series_of_changes_ends_as_a_fresh_layout_would(int seed)
    {
        var random = new Random(seed);
        // Look 3 becomes ".c3, .inside3 > * { flex: 1 }", so a class can restyle the element
        // itself or just its children.
        Show("", string.Concat(Looks.Select((look, i) => $".c{i}, .inside{i} > * {{ {look} }}")));
        var elements = new List<Element> { Root.Add(new Element()) };
        for (var i = 0; i < 40; i++)
            elements.Add(elements[random.Next(elements.Count)].Add(i % 3 == 0 ? new Label("some words") : new Element()));

        for (var round = 0; round < 300; round++)
        {
            for (var i = 0; i < 4; i++)
            {
                // The draw starts at 1 because elements[0] is the subtree's root, which is taken
                // out and put back below.
                Change(elements[random.Next(1, elements.Count)], random);
                Engine.Step(random.Next(2));
            }
            var kept = ShownRectangles(elements);

            // Putting the whole subtree back forces a fresh layout, which serves as the expected
            // value.
            elements[0].RemoveFromParent();
            Root.Add(elements[0]);
            Assert.Equal(ShownRectangles(elements), kept);
        }
    }

    private static void Change(Element element, Random random)
    {
        // ToList copies the classes first, because RemoveClass changes the collection being
        // walked.
        if (random.Next(3) == 0 && element.Classes.Count > 0)
            element.Classes.ToList().ForEach(element.RemoveClass);
        else if (random.Next(3) == 0 && element is Label label)
            label.Text = string.Join(' ', Enumerable.Repeat("word", random.Next(20)));
        else if (random.Next(6) == 0)
            element.BringToFront();
        else
            element.AddClass((random.Next(4) == 0 ? "inside" : "c") + random.Next(Looks.Length));
    }

    private (Rect, Rect)[] ShownRectangles(List<Element> elements)
    {
        Engine.Step();
        return [.. elements.Where(element => element.IsDisplayed).Select(element => (element.Layout, element.ContentRect))];
    }
}
