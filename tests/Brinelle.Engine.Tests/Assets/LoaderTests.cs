/*
 * Checks how scenes, templates and catalogue assets are read from JSON, and what is said about
 * faulty ones. Each test writes its files to a scratch folder and then takes one of two ways:
 * loading, which throws at a fault, or a ContentAudit, which collects the problems in a list. The
 * expected messages hold exact lines and columns, so changing even the spacing of the JSON in an
 * audit test can break it.
 */
using Brinelle.Engine.Tests.Scenes;

namespace Brinelle.Engine.Tests.Assets;

public sealed class LoaderTests : IDisposable
{
    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;

    /// <summary>
    /// Handing over this assembly lets the JSON name the components and assets declared in the
    /// tests, such as Probe, Lantern and Knot.
    /// </summary>
    public LoaderTests() => _engine = new HeadlessEngine(_content.Path, typeof(Probe).Assembly);

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Each case gives the only object of a scene and a part of the expected message. The two
    /// shares show that the bound itself is refused as well as what lies below it, and the last
    /// case breaks off in mid-object to make the whole file invalid.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "A", "colour": 1 }""", "objects[0].colour is not a field")]
    [InlineData("""{ "name": "A", "components": [{ "type": "Nothing" }] }""", "names no Component")]
    [InlineData("""{ "name": "A", "components": [{ "type": "Probe", "numbr": 1 }] }""", "numbr is not a field of Probe")]
    [InlineData("""{ "name": "A", "components": [{ "type": "Probe", "number": "many" }] }""", "number is no valid Int32")]
    [InlineData("""{ "name": "A", "components": [{ "type": "Probe", "target": "#Lost" }] }""", "'#Lost', which was not found")]
    [InlineData("""{ "name": "A", "components": [{ "type": "Probe", "glow": "." }] }""", "'A', which has no IGlow")]
    [InlineData("""{ "name": "A", "components": [{ "type": "Probe", "share": 0 }] }""", "share must be above 0")]
    [InlineData("""{ "name": "A", "components": [{ "type": "Probe", "share": -1.5 }] }""", "share must be above 0")]
    [InlineData("""{ "name": "A", "template": "templates/none.json" }""", "does not exist")]
    [InlineData("""{ "name": "A", "position": [1, 2] }""", "should be 3 numbers")]
    [InlineData("""{ "name": """, "is not valid JSON")]
    public void A_broken_scene_is_refused_with_its_file_and_place(string description, string complaint)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay part
        // of the JSON.
        _content.Write("scenes/One/bad.json", $$"""{ "objects": [{{description}}] }""");

        var error = Assert.Throws<ContentException>(() => World.LoadScene("One"));

        Assert.StartsWith("content/scenes/One/bad.json", error.Message);
        Assert.Contains(complaint, error.Message);
        // A refused scene must leave nothing behind in the world, not even objects without a fault
        // of their own.
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void The_audit_finds_every_fault_of_a_scene_in_one_run_each_with_its_line_and_column()
    {
        // Columns count from 1 and point at the name of the faulty property, as 18 does for
        // "colour". The unassigned target has no property to point at, so its column, 46, is the
        // opening brace of the component.
        _content.Write("scenes/One/a.json", """
            { "objects": [
              { "name": "A", "colour": 1, "components": [{ "type": "Probe", "numbr": 1, "number": "many" }] }
            ] }
            """);
        _content.Write("scenes/One/b.json", """{ "objects": [{ "name": "B", "components": [{ "type": "Nothing" }] }] }""");
        // Both missing references are reported, the one in the list at its own element. "/A"
        // brings no complaint: it is found in a.json, although that file has faults itself.
        _content.Write("scenes/One/c.json", """
            { "objects": [{ "name": "C", "components": [
              { "type": "Probe", "target": "#Lost", "friends": ["#Gone", "/A"] }
            ] }] }
            """);
        _content.Write("scenes/One/d.json", "{ \"objects\": [{ \"name\": \"D\", \"position\": [1, 2] }] }");
        // The text ends after 16 characters of its second line, so the fault is placed just behind
        // them, at column 17.
        _content.Write("scenes/One/e.json", "{ \"objects\": [\n  { \"name\": \"E\" ");
        using var audit = new ContentAudit();

        audit.CheckScene("One");

        // The whole list is compared, so a surplus message fails the test as much as a missing
        // one. Problems come file by file, and within a file by position.
        Assert.Equal(
            [
                "content/scenes/One/a.json:2:18: objects[0].colour is not a field of a scene object",
                "content/scenes/One/a.json:2:46: objects[0].components[0] leaves Probe.target unassigned",
                "content/scenes/One/a.json:2:65: objects[0].components[0].numbr is not a field of Probe",
                "content/scenes/One/a.json:2:77: objects[0].components[0].number is no valid Int32: \"many\"",
                "content/scenes/One/b.json:1:47: objects[0].components[0].type names no Component: 'Nothing'",
                "content/scenes/One/c.json:2:22: objects[0].components[0].target refers to '#Lost', which was not found from 'C'",
                "content/scenes/One/c.json:2:53: objects[0].components[0].friends[0] refers to '#Gone', "
                + "which was not found from 'C'",
                "content/scenes/One/d.json:1:30: objects[0].position should be 3 numbers",
                "content/scenes/One/e.json:2:17: is not valid JSON: Expected depth to be zero at the end of the JSON payload. "
                    + "There is an open JSON object or array that should be closed.",
            ],
            audit.Problems);
    }

    [Fact]
    public void Files_and_templates_are_laid_over_one_another_and_references_cross_them()
    {
        _content.Write("templates/buoy.json", """
            { "components": [{ "type": "Probe", "number": 1, "target": "#Lamp" }], "children": [{ "name": "Lamp" }] }
            """);
        // Both scene files describe a "Sea". They must merge into one root that holds both
        // children, which Assert.Single checks below.
        _content.Write("scenes/One/a.json", """
            { "objects": [{ "name": "Sea", "children": [{ "name": "First", "template": "templates/buoy.json" }] }] }
            """);
        // The second buoy lays its own number over the template's 1 but keeps the template's
        // target. Its friend stands in the other file, so references can only be resolved once
        // both files are read.
        _content.Write("scenes/One/b.json", """
            { "objects": [{ "name": "Sea", "children": [{ "name": "Second", "template": "templates/buoy.json",
              "components": [{ "type": "Probe", "number": 2, "friends": ["/Sea/First"] }] }] }] }
            """);

        var probes = Assert.Single(World.LoadScene("One").Roots).GetAllInChildren<Probe>();

        // "#Lamp" is written once in the template, yet each copy must point to the lamp below
        // itself.
        Assert.Equal([(1, "Sea/First/Lamp"), (2, "Sea/Second/Lamp")], probes.Select(probe => (probe.number, probe.target!.Path)));
        Assert.Equal([probes[0]], probes[1].friends);
    }

    [Fact]
    public void A_field_typed_as_an_interface_refers_to_the_component_that_stands_for_it_in_each_copy()
    {
        // The reference names an object, and the type of the field picks the component on it. The
        // Probe comes first on the lamp but is passed over for the Lantern, which implements
        // IGlow.
        _content.Write("templates/buoy.json", """
            { "components": [{ "type": "Probe", "glow": "Lamp" }],
              "children": [{ "name": "Lamp", "components": [{ "type": "Probe" }, { "type": "Lantern" }] }] }
            """);
        _content.Write("scenes/One/a.json", """
            { "objects": [{ "name": "Sea", "children": [
              { "name": "First", "template": "templates/buoy.json" }, { "name": "Second", "template": "templates/buoy.json" }
            ] }] }
            """);

        var buoys = Assert.Single(World.LoadScene("One").Roots).Children;

        Assert.Equal(
            ["Sea/First/Lamp", "Sea/Second/Lamp"],
            buoys.Select(buoy => Assert.IsType<Lantern>(buoy.Get<Probe>()!.glow).Owner.Path));
    }

    [Fact]
    public void Assets_may_refer_to_each_other_and_the_audit_reports_only_undeclared_gaps()
    {
        // The first two knots refer to each other, so neither can be complete before the other is
        // begun. An explicit null declares a gap as intended, whereas leaving the field out, as in
        // loose.json, is a problem.
        _content.Write("catalog/Knots/a.json", """{ "type": "Knot", "next": "Knots/b" }""");
        _content.Write("catalog/Knots/b.json", """{ "type": "Knot", "next": "Knots/a" }""");
        _content.Write("catalog/Knots/end.json", """{ "type": "Knot", "next": null }""");
        _content.Write("catalog/Knots/loose.json", """{ "type": "Knot" }""");
        // Created before the assets are loaded, because here it is the loading that brings the
        // problem to light, with no call to check anything.
        using var audit = new ContentAudit();

        var knots = Catalog.LoadAll<Knot>("Knots");

        // Two steps along the circle must lead back to the same instance, so loading may not make
        // a second copy of a knot.
        Assert.Same(knots[0], knots[0].next!.next);
        Assert.Equal(["content/catalog/Knots/loose.json:1:1: leaves Knot.next unassigned"], audit.Problems);
    }

    /// <summary>The game takes the first; the check says that the content could have meant another.</summary>
    [Fact]
    public void The_audit_says_where_a_reference_to_an_interface_could_mean_more_than_one_component()
    {
        // "Here" reaches two lanterns on one object and "Near" reaches two among its children.
        // "One" has a single lantern to find and must bring no message. The targets are null on
        // purpose, as unassigned ones would add problems of their own.
        _content.Write("scenes/One/a.json", """
            { "objects": [
              { "name": "Two", "components": [{ "type": "Lantern" }, { "type": "Lantern" }] },
              { "name": "Here", "components": [{ "type": "Probe", "target": null, "glow": "/Two" }] },
              { "name": "Near", "components": [{ "type": "Probe", "target": null, "glow": "*" }],
                "children": [
                  { "name": "Left", "components": [{ "type": "Lantern" }] },
                  { "name": "Right", "components": [{ "type": "Lantern" }] }] },
              { "name": "One", "components": [{ "type": "Probe", "target": null, "glow": "*" }],
                "children": [{ "name": "Lamp", "components": [{ "type": "Lantern" }] }] }
            ] }
            """);
        using var audit = new ContentAudit();

        audit.CheckScene("One");

        Assert.Equal(
            [
                "content/scenes/One/a.json:3:71: objects[1].components[0].glow refers to '/Two', where more than one "
                + "component is a IGlow: Lantern on 'Two', Lantern on 'Two'; the first found is taken",
                "content/scenes/One/a.json:4:71: objects[2].components[0].glow refers to '*', where more than one "
                + "component is a IGlow: Lantern on 'Near/Left', Lantern on 'Near/Right'; the first found is taken",
            ],
            audit.Problems);
    }

    private sealed class Lantern : Component, IGlow;

    private sealed class Knot : Asset
    {
        /// <summary>
        /// The JSON refers to this field by its name, "next".
        /// </summary>
        public Knot? next;
    }
}
