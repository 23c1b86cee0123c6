/*
 * Draws scenes in the real window and checks the pixels, both on the screen and in the pictures
 * that the game saves on F3. The first test compares fixed spots with a table of colours, and the
 * second builds a scene that uses each shipped shader beside a broken one. Both wait for the log
 * line of the key before they look at what it led to.
 */
using Brinelle.Engine.Numerics;
using Brinelle.Engine.Rendering;
using Brinelle.Testing;

namespace Brinelle.Window.Tests;

public sealed class DrawingTests(StageContent stage) : IClassFixture<StageContent>
{
    private const string Water = "#0f4c75";

    /// <summary>
    /// Positions are window pixels, and each colour is compared through IsNear, so rounding in a
    /// blend does no harm.
    /// </summary>
    private static readonly (string What, int X, int Y, string Color)[] Expected =
    [
        ("the background", 1260, 20, Water),
        ("a near square hides a far one", 170, 100, "#ff0000"),
        ("a renderer's value wins over its material's", 220, 100, "#00ff00"),
        ("glass blends with what is behind", 140, 150, "#7f0080"),
        ("half-way into the fog", 340, 110, "#808080"),
        ("a square's back is not drawn", 490, 110, Water),
        ("a mirrored square still faces the viewer", 640, 110, "#ffffff"),
        ("a texture's top left is at the top left", 765, 85, "#ff00ff"),
        ("and only there", 765, 135, "#ffffff"),
        ("a particle's sprite stands upright", 915, 85, "#ff00ff"),
        ("an outline lies just outside its ball", 343, 360, "#00ff00"),
        ("and ends", 352, 360, Water),
        ("a line", 470, 460, "#ffff00"),
        ("the interface lies over the scene", 1100, 140, "#fff4dc"),
        ("and is cut off at its rounded corner", 1022, 42, Water),
    ];

    [Fact]
    public void The_window_and_its_capture_show_the_scene()
    {
        using var window = stage.Open();
        // Waits for a spot near the bottom to stop being black, which tells a drawn scene from an
        // empty screen.
        var shown = window.Shoot("stage", picture => picture[640, 690] != new Color32(0, 0, 0));
        window.Tap("F3");
        // The saved pictures are read straight after this line, so they must be complete when it
        // is logged.
        window.Game.WaitForLine("key F3");

        Assert.Empty(Mistakes(shown));
        Assert.Empty(Mistakes(Saved(window.DataFolder, "screen.png")));
        Assert.True(shown[220, 290].R > shown[270, 440].R + 40, "The ball is lit from above.");
        Assert.Empty(window.Errors);

        // Half-transparent green, greyed by the look, in the top left quarter; nothing elsewhere.
        var portrait = Saved(window.DataFolder, "target.png");
        Assert.Equal((100, 50), (portrait.Width, portrait.Height));
        Assert.True(IsNear(portrait[25, 12], Color.Parse("#96969680")), $"{portrait[25, 12]}");
        // In a picture of 100 by 50, these spots lie in the lower left and upper right quarters.
        Assert.Equal([0, 0], [portrait[25, 38].A, portrait[75, 12].A]);
    }

    [Fact]
    public void Every_shipped_shader_compiles_and_a_broken_one_is_only_reported()
    {
        var shaders = Directory.GetFiles(Path.Combine(Repository.Content, "shaders"), "*.glsl")
            .Select(Path.GetFileNameWithoutExtension);
        // Pairs each shader with both texture settings. The length of the setting, 2 or 28, keeps
        // the names apart, as in "broken 2" and "broken 28". Each object ends in a comma because
        // the camera follows them all.
        var squares =
            from shader in shaders.Append("broken")
            from textures in new[] { "{}", """{ "_BaseMap": "corner.svg" }""" }
            select $$"""
                { "name": "{{shader}} {{textures.Length}}", "position": [0, 0, 5], "components": [{ "type": "Outline" },
                  { "type": "MeshRenderer", "shape": "Quad",
                    "material": { "shader": "{{shader}}", "textures": {{textures}} } }] },
                """;
        // The scene has to be added before the game is opened on it.
        stage.AddScene("Shaders", $$"""
            { "objects": [{{string.Concat(squares)}}
              { "name": "Camera", "components": [{ "type": "Camera" }, { "type": "HostProbe" }] }] }
            """);

        using var window = stage.Open("Shaders");
        window.Tap("F3");
        window.Game.WaitForLine("key F3");

        // The check below would pass on an empty list, so this one proves that the broken shader
        // was reported at all.
        Assert.NotEmpty(window.Errors);
        Assert.All(window.Errors, error => Assert.Contains("The shader 'broken' can't be used: 0:2(", error));
    }

    private static Texture Saved(string folder, string name) => Texture.Decode(File.ReadAllBytes(Path.Combine(folder, name)))!;

    /// <summary>
    /// Gives a description and the colour found for each spot that is off, so a failed assertion
    /// says what went wrong.
    /// </summary>
    private static IEnumerable<string> Mistakes(Texture picture) =>
        from spot in Expected
        where !IsNear(picture[spot.X, spot.Y], Color.Parse(spot.Color))
        select $"{spot.What}: {picture[spot.X, spot.Y]}";

    /// <summary>
    /// Subtracting bytes gives an int, so a difference can be negative without wrapping: 0x7f
    /// against 0x80 is -1 and passes, while 4 either way fails. Alpha counts too.
    /// </summary>
    private static bool IsNear(Color32 a, Color32 b) =>
        new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.All(difference => Math.Abs(difference) <= 3);
}
