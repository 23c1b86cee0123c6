/*
 * Gathers what shaders need to know about one camera's view and stores it under uniform names.
 * Take refills the same object for each camera, overwriting the last one's values and giving it a
 * new number. Provides tells by name which uniforms come from here.
 */
namespace Brinelle.Desktop.Drawing;

/// <summary>The uniforms that are the same for everything one camera draws: time, light, fog and looks.</summary>
internal sealed class ViewValues : ShaderValues
{
    /// <summary>Shader time starts again after this many seconds, before a float grows too coarse for smooth motion.</summary>
    private const double TimeRange = 2400 * Math.PI;

    /// <summary>
    /// Has to match the names that are set below: Provides knows a uniform only through this list.
    /// </summary>
    private static readonly HashSet<string> Names =
    [
        "uTime", "uViewSize", "uCamera", "uCameraForward", "uToSun", "uSunColor", "uSkyColor", "uGroundColor",
        "uFogColor", "uFogDeepColor", "uFogRange", "uFogHeights", "uGradeGain", "uGradeLift", "uVignette",
    ];

    /// <summary>
    /// Shared by all instances, so numbers don't repeat between them. The first view gets 1, which
    /// leaves 0 for an object that hasn't taken a camera yet.
    /// </summary>
    private static int _views;

    /// <summary>Differs for every view, so that a program can tell whether it holds this one's values.</summary>
    public int Number { get; private set; }

    public View View { get; private set; }

    public Grade Grade { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public static bool Provides(string uniform) => Names.Contains(uniform);

    public void Take(Camera camera)
    {
        Number = ++_views;
        View = new View(camera);
        Grade = Look.GradeFor(camera);
        (Width, Height) = (camera.PixelWidth, camera.PixelHeight);

        // The remainder is taken in double, before the cast loses precision. The range is 1200
        // whole turns of 2π, so sin(uTime) runs on without a jump when time wraps.
        Set("uTime", (float)(Time.NowPrecise % TimeRange));
        Set("uViewSize", new Vector3(Width, Height, 0));
        Set("uCamera", new Vector4(View.Position, View.IsOrthographic ? 1 : 0));
        Set("uCameraForward", View.Forward);
        Set("uGradeGain", new Vector4(Grade.Gain, Grade.Saturation));
        Set("uGradeLift", Grade.Lift);
        Set("uVignette", Grade.Vignette);
        TakeLight(Light.For(camera));
        TakeFog(Fog.For(camera), camera);
    }

    private void TakeLight(Light? light)
    {
        // Light travels along the direction, so its negative points back to the sun.
        Set("uToSun", -(light?.Owner.Forward ?? Light.DefaultDirection).Normalized);
        Set("uSunColor", light is null ? Light.DefaultSun : light.Color * light.Intensity);
        Set("uSkyColor", light?.Sky ?? Light.DefaultSky);
        Set("uGroundColor", light?.Ground ?? Light.DefaultGround);
    }

    private void TakeFog(Fog? fog, Camera camera)
    {
        Set("uFogColor", fog?.Color ?? camera.Background);
        Set("uFogDeepColor", fog?.DeepColor ?? fog?.Color ?? camera.Background);
        Set("uFogHeights", fog is null ? Vector3.Zero : Ramp(fog.Bottom, fog.Top, 0));
        var fades = Fog.Allowed && camera.UsesEffects;
        // View must already be this camera's here. With an anchored owner at depth 40 and a start
        // of 10, the fog begins at depth 50; otherwise distances count from the camera.
        var origin = fog is { Anchored: true } ? View.DepthOf(fog.Owner.Position) : 0;
        Set("uFogRange", fog is not null && fades ? Ramp(origin + fog.Start, origin + fog.End, fog.Strength) : Vector3.Zero);
    }

    /// <summary>
    /// Stores the inverse length, so a shader can multiply instead of divide: from 10 to 60 gives
    /// 0.02, and depth 35 yields (35 - 10) * 0.02 = 0.5. The lower limit keeps an empty or reversed
    /// range from dividing by zero or turning negative.
    /// </summary>
    private static Vector3 Ramp(float from, float to, float strength) => new(from, 1 / Math.Max(to - from, 0.001f), strength);
}
