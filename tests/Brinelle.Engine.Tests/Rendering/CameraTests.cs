/*
 * Checks that a camera's conversions between world, screen and clip space agree, and that culling,
 * the choice of main camera and fog, and colour grading follow the scene. Each test builds its
 * objects in the headless engine made for it, which Dispose shuts down afterwards. The expected
 * pixels assume a 1280 by 720 screen with rows counted upwards.
 */
namespace Brinelle.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// At 90 degrees half the height, 360 pixels, spans as many units as the distance: x 5 at
    /// distance 20 lands 90 right of 640. A point behind the camera comes out mirrored, at 460. The
    /// orthographic case works out at 72 pixels per unit.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 10, 640, 360)]
    [InlineData(false, 0, 10, 10, 640, 720)]
    [InlineData(false, 5, -5, 20, 730, 270)]
    [InlineData(false, 5, 0, -10, 460, 360)]
    [InlineData(true, 5, -5, 20, 1000, 0)]
    public void A_world_point_lands_on_its_pixel_with_its_distance(
        bool orthographic, float x, float y, float z, float column, float row)
    {
        var camera = new SceneObject().Add<Camera>(made => (made.Orthographic, made.FieldOfView) = (orthographic, 90));

        AssertNear(new Vector3(column, row, z), camera.WorldToScreen(new Vector3(x, y, z)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rays_screen_points_and_the_drawn_picture_agree_for_a_turned_camera(bool orthographic)
    {
        // Scale 3 is there to show that the camera's distances are not stretched by its object.
        var camera = new SceneObject { Position = new(3, 17, -46), EulerAngles = new(10, 25, 5), LocalScale = new(3) }
            .Add<Camera>(made => made.Orthographic = orthographic);
        var pixel = new Vector2(320, 540);

        var ray = camera.ScreenToRay(pixel);
        var point = ray.PointAt(30);
        var seen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, new View(camera).WorldToClip);

        AssertNear(new Vector3(pixel, camera.Near), camera.WorldToScreen(ray.Origin));
        // The depth is taken from the result itself, so only column and row are tested here.
        AssertNear(new Vector3(pixel, seen.Z), seen);
        AssertNear(point, camera.ScreenToWorld(seen));
        // Pixel 320 of 1280 is -0.5 and 540 of 720 is 0.5 on the clip scale of -1 to 1.
        AssertNear(new Vector3(-0.5f, 0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
    }

    /// <summary>
    /// The boxes reach 1 unit each way. With its centre at height 11.5 the box starts at 10.5,
    /// below the view's edge of 11 at its far side; at 12.5 it starts at 11.5 and is out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 11.5f, 10, true)]
    [InlineData(0, 12.5f, 10, false)]
    [InlineData(-22, 0, 10, false)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 0, 1002, false)]
    public void Only_boxes_wholly_out_of_view_are_left_out(float x, float y, float z, bool seen)
    {
        var view = new View(new SceneObject().Add<Camera>(made => made.FieldOfView = 90));

        Assert.Equal(seen, view.MightSee(new Bounds(new Vector3(x, y, z), new Vector3(2))));
    }

    [Fact]
    public void A_scene_laid_over_another_brings_its_own_camera_and_fog_and_takes_them_away()
    {
        var tank = new SceneObject().Add<Camera>();
        var water = new SceneObject().Add<Fog>();
        var trip = new SceneObject().Add<Camera>();
        var mist = trip.Owner.Add<Fog>();
        // Made last, yet not chosen as the main camera, because it draws into a target.
        var portrait = new SceneObject().Add<Camera>(made => made.Target = new SceneObject().Add<RenderTarget>());
        Assert.Equal((trip, mist), (Camera.Main, Fog.For(trip)));

        trip.Owner.SetActive(false);
        Assert.Equal((tank, water), (Camera.Main, Fog.For(tank)));
        Assert.Equal(512, portrait.Target!.Read().Width);
    }

    /// <summary>
    /// The haze's alpha is scaled by the weight: at 0.5 it covers a quarter, so red is 0.8 * 0.75 =
    /// 0.6 and green 0.4 * 0.75 + 0.25 = 0.55.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f, 0.4f, 0.2f)]
    [InlineData(0.5f, 0.6f, 0.55f, 0.15f)]
    [InlineData(1, 0.4f, 0.7f, 0.1f)]
    public void A_look_counts_as_much_as_its_weight(float weight, float red, float green, float blue)
    {
        var camera = new SceneObject().Add<Camera>();
        camera.Owner.Add<Look>(look => (look.Weight, look.Haze) = (weight, new Color(0, 1, 0, 0.5f)));

        AssertNear(new Vector3(red, green, blue), Look.GradeFor(camera).Apply(new Color(0.8f, 0.4f, 0.2f)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.03f, $"Expected {expected}, got {actual}");
}
