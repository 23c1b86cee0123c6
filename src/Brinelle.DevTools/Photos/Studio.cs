namespace Brinelle.DevTools.Photos;

/// <summary>The camera, the light and the stand of the scene in which models are photographed.</summary>
public sealed class Studio
{
    public const string Scene = "Studio";

    private const float Margin = 1.1f;

    public Studio()
    {
        Camera = World.Find<Camera>()!;
        Target = Camera.Get<RenderTarget>()!;
        Light = World.Find<Light>()!;
        Stand = World.FindObject("Stand")!;
        Camera.Target = Target;
    }

    public Camera Camera { get; }

    public RenderTarget Target { get; }

    public Light Light { get; }

    public SceneObject Stand { get; }

    /// <summary>What a picture of the model is framed on: every enabled renderer below it but particles.</summary>
    public static List<Renderer> RenderersOf(SceneObject model) =>
        [.. model.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled && renderer is not Engine.Particles.ParticleEmitter)];

    /// <summary>Makes the camera orthographic and frames the model, keeping the direction in which it looks.</summary>
    public static void FitCamera(Camera camera, SceneObject model)
    {
        var boxes = RenderersOf(model).ConvertAll(renderer => renderer.WorldBounds);
        if (boxes.Count == 0)
            return;

        // The size is measured from the centre, or it would depend on where the last model left the camera.
        var all = boxes.Aggregate(new Bounds(model.Position, Vector3.Zero), (sum, box) => sum.Including(box));
        camera.Owner.Position = all.Center;
        float needed = boxes.Select(box => box.Transformed(camera.WorldToView))
            .Select(seen => Vector3.Max(Vector3.Abs(seen.Min), Vector3.Abs(seen.Max)))
            .Max(reach => MathF.Max(reach.Y, reach.X / camera.Aspect));

        camera.Orthographic = true;
        camera.OrthographicSize = needed * Margin;
        camera.Owner.Position -= camera.Owner.Forward * needed / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
    }

    /// <summary>Gives a shader value to every renderer of a model.</summary>
    public static void SetLook(SceneObject model, string name, float value)
    {
        foreach (var renderer in RenderersOf(model))
            renderer.Values.Set(name, value);
    }

    /// <summary>A square picture that the model fills, on a transparent ground.</summary>
    public Texture Portrait(SceneObject model, int side)
    {
        FitCamera(Camera, model);
        Camera.Render();
        return Retouch.Filling(Target.Read(), side);
    }
}
