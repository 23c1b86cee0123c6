/*
 * Writes JSON models into a scratch folder, loads them by name and checks the meshes, painted
 * textures, scene objects and error messages that come out. Load replaces the same model.json on
 * each call, and a test that needs a second file writes it first. The headless engine is built
 * over the folder's path, so the folder is made before the engine and outlives it.
 */
using Brinelle.Engine.Modelling;

namespace Brinelle.Engine.Tests.Modelling;

public sealed class ModelTests : IDisposable
{
    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;

    public ModelTests() => _engine = new HeadlessEngine(_content.Path);

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The volumes come from geometry: a ball of radius 1 holds 4π/3 = 4.19 and its mirrored pair
    /// 8.38, three boxes of 1 x 2 x 3 hold 18, and the L-shaped slab has area 3 and thickness 1.
    /// The tube's 3.6 is more than the 3.14 of a flat-ended cylinder, so its ends must bulge.
    /// </summary>
    [Theory]
    [InlineData(""" "shape": "ball", "radius": 1, "sides": 24 """, 4.19)]
    [InlineData(""" "shape": "ball", "radius": 1, "sides": 24, "at": [3, 0, 0], "mirror": true """, 8.38)]
    [InlineData(""" "shape": "box", "size": [1, 2, 3], "round": 0.02, "repeat": { "count": 3, "move": [2, 0, 0] } """, 18)]
    [InlineData(""" "shape": "lathe", "profile": "0 0!, 1 0!, 1 2!, 0 2!", "sides": 32 """, 6.28)]
    [InlineData(""" "shape": "tube", "path": "0 0 0 .5, 0 4 0 .5", "sides": 24 """, 3.6)]
    [InlineData(""" "shape": "body", "sections": "1 0 0 0!, 1 1 -1 1!, 0 1 -1 1!, 0 0 0 0!", "sides": 32 """, 3.14)]
    [InlineData(""" "shape": "slab", "outline": "0 0!, 2 0!, 2 1!, 1 1!, 1 2!, 0 2!", "thickness": 1 """, 3)]
    [InlineData(""" "shape": "fin", "outline": "0 0!, 1 0!, 1 1!, 0 1!", "thickness": 1 """, 0.56)]
    [InlineData(""" "shape": "rock", "radius": 1, "lumps": 0.05, "sides": 24 """, 4.19)]
    public void Shapes_are_closed_and_face_outward(string piece, double volume)
    {
        var mesh = Load($$"""{ "pieces": [{ {{piece}} }] }""").Mesh;

        // Each triangle and the origin span a tetrahedron of signed volume a·(b×c)/6. Over a
        // closed mesh that faces outward these add up to the enclosed volume; a hole or a reversed
        // face shifts the sum.
        double enclosed = 0;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            enclosed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The winding must agree with the stored normal, or lighting and face culling would
            // disagree.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
        }

        // Flat facets cut inside a curve, so more is allowed below than above: 4.19 may come out
        // between 3.90 and 4.40.
        Assert.InRange(enclosed, volume * 0.93, volume * 1.05);
    }

    [Fact]
    public void Paint_lands_where_it_was_drawn_and_the_variant_recolours_what_it_extends()
    {
        _content.Write("base.json", """
            { "colors": { "hull": "#ff0000", "top": "#0000ff" },
              "pieces": [{ "shape": "ball", "radius": 1, "color": "hull",
                           "paint": [{ "draw": "patch", "points": "-2 0!, 2 0!, 2 2!, -2 2!", "color": "top" }] }] }
            """);
        // The patch covers the ball from y = 0 up. White there shows that the new "top" replaced
        // the inherited blue, while "hull" stays red in the base map and turns green in the
        // variant's map.
        var model = Load("""{ "extends": "base.json", "colors": { "top": "#ffffff" }, "variant": { "hull": "#00ff00" } }""");

        Assert.Equal(Color.White, PaintAt(model, "_BaseMap", Vector3.UnitY));
        Assert.Equal(Color.Red, PaintAt(model, "_BaseMap", -Vector3.UnitY));
        Assert.Equal(Color.Green, PaintAt(model, "_UniqueMap", -Vector3.UnitY));
    }

    [Fact]
    public void Pieces_become_children_with_colliders_and_a_copy_does_not_double_them()
    {
        var file = Load("""
            { "pieces": [{ "shape": "box", "name": "Base", "size": 2 },
                         { "shape": "ball", "name": "Flag", "onto": "top", "at": [0.1, 0.5, 0.1], "solid": false }] }
            """);
        var tower = new SceneObject { Tag = "Solid", Layer = 10 };
        tower.Add<Model>(model => (model.File, model.Colliders) = (file, ModelColliders.Pieces));

        // The model has already made its children here, so a copy that built them again would hold
        // four and fail the exact list below.
        var copy = tower.Copy();

        Assert.Equal(
            [("Base", true), ("Flag", false)],
            copy.Children.Select(child => (child.Name, child.Get<MeshCollider>() is not null)));
        Assert.All(copy.Children, child => Assert.Equal(("Solid", 10), (child.Tag, child.Layer)));
        // Base is 2 high around the origin, so its top is at 1, and Flag's own 0.5 puts its centre
        // at 1.5.
        Assert.Equal(1.5f, copy.Find("Flag")!.Get<MeshRenderer>()!.WorldBounds.Center.Y, 0.01f);
    }

    [Theory]
    [InlineData("""{ "pieces": [{ "shape": "blob" }] }""", "pieces[0].shape should be one of")]
    [InlineData("""{ "pieces": [{ "shape": "ball", "girth": 1 }] }""", "pieces[0].girth is not a field")]
    [InlineData("""{ "pieces": [{ "shape": "ball", "color": "puce" }] }""", "no colour \"puce\"")]
    [InlineData("""{ "pieces": [{ "shape": "tube", "path": "0 0 0, 1 1 1" }] }""", "x y z radius")]
    [InlineData("""{ "pieces": [{ "shape": "eye", "onto": "side" }] }""", "finds no surface")]
    [InlineData("""{ "pieces": [{ "shape": "group", "file": "model.json" }] }""", "contains itself")]
    public void A_broken_file_is_named_with_its_fault(string json, string complaint)
    {
        // Mesh is read inside the lambda, so a fault counts whether it shows on loading or on
        // building. The group case refers to model.json, the very name Load writes.
        var error = Assert.Throws<ContentException>(() => Load(json).Mesh);

        Assert.Equal("model.json", error.File);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// Samples the texture at the UV of the vertex nearest to the place, so the place should lie on
    /// or close to the surface.
    /// </summary>
    private static Color PaintAt(ModelFile model, string map, Vector3 place)
    {
        var uv = model.Mesh.Uvs[model.Mesh.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, place)).Index];
        var texture = model.Material.GetTexture(map)!;
        return texture[(int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)];
    }

    private ModelFile Load(string json)
    {
        _content.Write("model.json", json);
        return ContentFiles.Load<ModelFile>("model.json");
    }
}
