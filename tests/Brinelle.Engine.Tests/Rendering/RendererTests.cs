/*
 * Checks copying of mesh renderers, the PNG round trip of textures and the life of a trail, using
 * a headless engine that lasts for one test.
 */
namespace Brinelle.Engine.Tests.Rendering;

public sealed class RendererTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_copy_shares_its_mesh_and_material_but_not_its_values()
    {
        var original = new SceneObject().Add<MeshRenderer>(made => (made.Mesh, made.Material) = (Mesh.Quad(), new Material()));
        original.Values.Set("_Alive", 1);

        var copy = original.Owner.Copy().Get<MeshRenderer>()!;
        Assert.Equal(1, copy.Values.GetNumber("_Alive"));
        copy.Values.Set("_Alive", 0);

        // Mesh and material are compared after the copy's value was changed, so setting a value
        // must not give the copy its own material.
        Assert.Equal((original.Mesh, original.Material), (copy.Mesh, copy.Material));
        Assert.Equal(1, original.Values.GetNumber("_Alive"));
        Assert.True(copy.Material!.Has("_BaseColor"));
        Assert.False(copy.Material.Has("_Type"));
    }

    [Fact]
    public void A_texture_survives_PNG_and_a_damaged_file_is_refused()
    {
        var texture = new Texture(3, 2) { [2, 0] = new Color32(200, 100, 50, 7), [0, 1] = new Color32(1, 2, 3) };
        var file = texture.EncodePng();

        Assert.Equal(texture.Pixels, Texture.Decode(file)!.Pixels);
        // The signature and header chunk take 33 bytes, so this cut keeps the size but loses the
        // pixels.
        Assert.Null(Texture.Decode(file.AsSpan(0, 45)));
        Assert.Null(Texture.Decode("<html>"u8));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void A_trail_follows_its_object_stays_short_and_dies_away()
    {
        var trail = new SceneObject().Add<TrailRenderer>(made => (made.Lifetime, made.Spacing) = (0.5f, 1));
        for (var frame = 0; frame < 120; frame++)
        {
            trail.Owner.Position += new Vector3(0.25f, 0, 0);
            _engine.Step();
        }

        // 120 moves of 0.25 end at 30. Points older than half a second are gone, which leaves
        // about 8 units at one point per unit.
        Assert.Equal(30, trail.Points[0].X);
        Assert.InRange(trail.Points[^1].X, 21, 23);
        Assert.InRange(trail.Points.Count, 8, 10);

        // Standing still for longer than the lifetime lets the last points expire.
        _engine.Run(0.6f);
        Assert.False(trail.HasShape);
    }
}
