/*
 * Times the frames of a crowded scene in a real game window, with plain edges and with smoothed
 * ones. Run copies the content to a scratch folder and adds a scene made of two files: the fixed
 * tank, and the creatures that Crowd lays out. FrameMilliseconds then starts the game on that
 * scene and reads its frame reports. Only plain edges are held to a limit.
 */
using System.Text.Json;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>
/// The renderer alone, in the real window at 1280×720: sixty creatures, some outlined, over sand, with bubbles.
/// </summary>
internal sealed class DrawingBenchmark : Benchmark
{
    private const int Creatures = 60;
    /// <summary>
    /// Every fifteenth creature, 60 / 4, has its outline on: numbers 1, 16, 31 and 46.
    /// </summary>
    private const int Outlined = 4;

    private const string Tank = """
        { "objects": [
          { "name": "Camera", "position": [0, 17, -46], "rotation": [10.5, 0, 0], "components": [
            { "type": "Camera", "fieldOfView": 30 }, { "type": "Look", "vignette": "#0a2c4a90", "saturation": 1.1 },
            { "type": "Fog", "deepColor": "#0f4c75", "start": 42, "end": 90 }] },
          { "name": "Water", "position": [0, 10, 45], "scale": [120, 50, 1], "components": [
            { "type": "MeshRenderer", "shape": "Quad", "material": { "shader": "unlit" } }] },
          { "name": "Sand", "scale": 90, "components": [
            { "type": "MeshRenderer", "shape": "FineGround", "material": { "colors": { "_BaseColor": "#f2dba6" } } }] },
          { "name": "Bubbles", "components": [
            { "type": "ParticleEmitter", "sprite": "art/icons/pearl.svg", "shape": "Box", "shapeSize": [44, 0, 10],
              "prewarm": true, "rate": 30, "lifetime": 8, "speed": [1, 3], "size": [0.2, 0.6], "wobble": 0.2 }] }
        ] }
        """;

    public override void Run()
    {
        using var content = new ScratchFolder();
        content.CopyFrom(Repository.Content);
        content.Write("scenes/Crowd/tank.json", Tank);
        content.Write("scenes/Crowd/creatures.json", JsonSerializer.Serialize(new { objects = Crowd() }));

        AtMost("a frame", FrameMilliseconds(content, smoothEdges: false), limit: 33);
        Note("a frame with smoothed edges", FrameMilliseconds(content, smoothEdges: true), "ms");
    }

    private static double FrameMilliseconds(ScratchFolder content, bool smoothEdges)
    {
        // Each measurement starts a game of its own, since the edge setting is passed as it
        // starts.
        using var window = new GameWindowDriver(
            "--content", content.Path, "--scene", "Crowd", "--set", "report-frames", "--set", $"smooth-edges={smoothEdges}");
        // Read before the picture is taken, so that the shot does not weigh on the time.
        var usual = FrameReports.UsualMilliseconds(window.Game);
        window.Shoot(smoothEdges ? "crowd-smooth" : "crowd");
        return usual;
    }

    private static IEnumerable<object> Crowd()
    {
        // Sorted because the file system promises no order; the same models then give the same
        // crowd. With fewer than 60 files the crowd is smaller.
        var models = Directory.GetFiles(Path.Combine(Repository.Content, "models", "species")).Order(StringComparer.Ordinal);
        // Ten stand side by side in each tier, at mixed depths. Creature 23 gets x = 3 × 4.2 - 19
        // = -6.4, y = 2 × 2.9 + 2.5 = 8.3 and z = 161 % 11 - 5 = 2.
        return models.Take(Creatures).Select((file, index) => new
        {
            name = $"Creature {index}",
            position = new[] { index % 10 * 4.2f - 19, index / 10 * 2.9f + 2.5f, index * 7 % 11 - 5 },
            scale = 1.5f,
            rotation = new[] { 0, index % 2 == 0 ? 100 : -100, 0 },
            components = new object[]
            {
                new { type = "Model", file = $"models/species/{Path.GetFileName(file)}" },
                new { type = "Outline", enabled = index % (Creatures / Outlined) == 1 },
            },
        });
    }
}
