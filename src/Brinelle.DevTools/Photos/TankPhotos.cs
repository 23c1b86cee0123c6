/*
 * Photographs the opened tank in three runs: one leaves it on show, one saves documentation
 * pictures and one cuts icons. Each opens the tank first; Dress then picks the looks by id, and
 * Capture waits until they are drawn before it hands the screen to a callback. The callback
 * collects the view for Tiled or saves it through Retouch, cut or whole. The looks, the freeze
 * weight and the potion change the running game, so the order of the shots matters.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Scenery;
using Brinelle.Game.Core;
using SkiaSharp;

namespace Brinelle.DevTools.Photos;

/// <summary>The tools that photograph the aquarium itself.</summary>
public static class TankPhotos
{
    private const int IconSize = 192;
    private const int IconCorner = 26;
    private const int SheetColumns = 2;
    private const int SheetShrink = 2;
    private const float SpreadingSeconds = 5;
    private const float FrozenWeight = 0.44f;

    // The squares that icons are cut from, in shares of the window's height from the middle of its top edge.
    private static readonly SKRect LightArea = SKRect.Create(-0.85f, 0, 0.9f, 0.9f);
    /// <summary>
    /// Starts at 0.72 and is 0.26 high, so it ends at 0.98, just above the window's bottom edge.
    /// </summary>
    private static readonly SKRect SoilArea = SKRect.Create(-0.13f, 0.72f, 0.26f, 0.26f);
    private static readonly SKRect BackgroundArea = SKRect.Create(-0.72f, 0, 0.92f, 0.92f);

    private static GameController Game => GameController.Instance;

    /// <summary>A furnished tank that stays open until the window is closed or the tool's time is up.</summary>
    public static IEnumerator Show()
    {
        yield return ShowTank.Open();
        yield return ShowTank.Furnish();
        Log.Info("The tank is furnished.");
        // The condition stays false, so this step does not end by itself.
        yield return Wait.Until(() => false);
    }

    /// <summary>
    /// Collects a view per background, then a frozen and a time-skipped one, and tiles them. The
    /// furnished tank is saved by itself and stays out of the sheet.
    /// </summary>
    public static IEnumerator Pictures()
    {
        string folder = Tool.OutputFolder("docs/screenshots");
        var views = new List<Texture>();
        yield return ShowTank.Open();
        foreach (var background in Game.backgrounds.OrderBy(look => look.id))
        {
            Dress(light: background.id, soil: background.id, background.id);
            yield return Capture(views.Add);
        }

        Dress(0, 0, 0);
        yield return ShowTank.Furnish();
        yield return Wait.Seconds(SpreadingSeconds);
        yield return Capture(view => Retouch.Save(view, folder, "tank"));

        var freeze = World.Find<TankMoods>()!.freezeLook;
        freeze.Weight = FrozenWeight;
        yield return Capture(views.Add);
        // Taken back before the next shot, or the frozen look would still weigh on the time
        // potion's view.
        freeze.Weight = 0;
        Game.ActivateTimePotion(minutesToSkip: 1);
        yield return Wait.RealSeconds(1);
        yield return Capture(views.Add);
        Retouch.Save(Tiled(views), folder, "tank-looks");
    }

    public static IEnumerator LookIcons()
    {
        yield return ShowTank.Open();
        yield return Icons("Light", Game.lights, LightArea, id => Dress(id, 0, 0));
        yield return Icons("Soil", Game.soils, SoilArea, id => Dress(0, id, 0));
        yield return Icons("Background", Game.backgrounds, BackgroundArea, id => Dress(0, 0, id));
    }

    private static IEnumerator Icons(string kind, IEnumerable<AquariumLook> looks, SKRect area, Action<int> choose)
    {
        string folder = Tool.Option("out", ContentFiles.FullPath("art/LookIcons"));
        foreach (var look in looks)
        {
            choose(look.id);
            yield return Capture(view => Retouch.Save(Cut(view, area), folder, kind + look.AssetName));
        }
    }

    private static void Dress(int light, int soil, int background)
    {
        Game.SelectLight(light);
        Game.SelectSoil(soil);
        Game.SelectBackground(background);
    }

    internal static IEnumerator Capture(Action<Texture> use)
    {
        // Lets the current frame pass, so that changes made just before the call are in the
        // picture, which is read once the next frame is drawn.
        yield return null;
        yield return Wait.EndOfFrame;
        use(Graphics.CaptureScreen());
    }

    private static Texture Cut(Texture view, SKRect area) => Texture.Paint(IconSize, IconSize, canvas =>
    {
        using var tile = new SKRoundRect(SKRect.Create(IconSize, IconSize), IconCorner);
        canvas.ClipRoundRect(tile, antialias: true);
        // Set after the clip, so the corners are measured in icon pixels and the image in window
        // pixels. For LightArea in a 1920×1080 window the scale is 192 / 972 and the image shifts
        // by -960 + 918 = -42.
        canvas.Scale(IconSize / (area.Width * view.Height));
        canvas.DrawImage(view.Image, -view.Width / 2f - area.Left * view.Height, -area.Top * view.Height, Retouch.Smooth);
    });

    private static Texture Tiled(List<Texture> views)
    {
        var (width, height) = (views[0].Width / SheetShrink, views[0].Height / SheetShrink);
        // Rounds up: five views take (5 + 1) / 2 = 3 rows and leave the last cell unpainted.
        int rows = (views.Count + SheetColumns - 1) / SheetColumns;
        return Texture.Paint(width * SheetColumns, height * rows, canvas =>
        {
            foreach (var (index, view) in views.Index())
            {
                var cell = SKRect.Create(index % SheetColumns * width, index / SheetColumns * height, width, height);
                canvas.DrawImage(view.Image, cell, Retouch.Smooth);
            }
        });
    }
}
