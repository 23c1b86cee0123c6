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
        Stand = World.FindObject("Stand")!;
        Camera.Target = Target;
    }

    public Camera Camera { get; }

    public RenderTarget Target { get; }

    public SceneObject Stand { get; }

    /// <summary>What a picture of the model is framed on: every enabled renderer below it but particles.</summary>
    public static List<Renderer> RenderersOf(SceneObject model) =>
        [.. model.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled && renderer is not ParticleEmitter)];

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

    /// <summary>A copy of a model that holds still, so that every run gives the same picture.</summary>
    public static SceneObject Place(Template template, SceneObject stand)
    {
        var model = template.Create(stand);
        foreach (var animator in model.GetAllInChildren<Animator>())
            animator.Enabled = false;
        return model;
    }

    /// <summary>Takes light away evenly, ahead of a brightening that would otherwise wash the colours out.</summary>
    public void DarkenBy(float amount) => Camera.Owner.Add<Look>(look =>
    {
        // The tint cancels the contrast's gain and leaves only its downward shift.
        float tint = 1 - 2 * amount;
        look.Contrast = 1 / tint;
        look.Tint = new Color(tint, tint, tint);
    });

    /// <summary>A square picture that the model fills, on a transparent ground.</summary>
    public Texture Portrait(Template template, int side, Action<SceneObject> pose)
    {
        var model = Place(template, Stand);
        pose(model);
        FitCamera(Camera, model);
        Camera.Render();
        model.DestroyNow();
        return Retouch.Filling(Target.Read(), side);
    }
}
