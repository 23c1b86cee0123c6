/*
 * Photographs catalogue models in a studio, either as single icons or as captioned sheets for the
 * documentation. Species icons are left to an IconGenerator placed on the studio's stand, while
 * decorations and all sheets go through the Portrait overloads. The three public routines are
 * independent: each sets up its own studio and gives frames back between pictures or while it
 * waits.
 */
using System.Text.RegularExpressions;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.DevTools.Photos;

/// <summary>
/// The tools that photograph what the catalogue lists: its icons, and the contact sheets in the documentation.
/// </summary>
public static class CatalogPhotos
{
    private const int IconSize = 192;
    private const int SheetCell = 150;
    private const string SheetFolder = "docs/screenshots";

    /// <summary>Decorations face the viewer in the tank, so the stand's sideways turn is mostly undone.</summary>
    private static readonly Quaternion DecorationPose = Quaternion.Euler(0, -130, 0) * Quaternion.Euler(-8, 0, 0);

    /// <summary>
    /// Their number is also the column count of the looks sheet, so each look fills one row: five
    /// looks of seven species make 35 cells. A name that matches no species would shift the rows.
    /// </summary>
    private static readonly string[] LookSamples =
        ["Clownfish", "Betta", "SeaTurtle", "ShoreCrab", "Axolotl", "MoonJelly", "Koi"];

    private static readonly (string Caption, string Value, float Setting)[] Looks =
    [
        ("usual", "_Type", 0), ("unique", "_Type", 1), ("albino", "_Albino", 1),
        ("melanistic", "_Melanism", 1), ("dead", "_Alive", 0),
    ];

    public static IEnumerator SpeciesIcons()
    {
        var studio = new Studio();
        studio.DarkenBy(IconGenerator.Brightness);
        var generator = studio.Stand.Add<IconGenerator>(icons =>
        {
            (icons.photoshootCamera, icons.renderTexture, icons.parent) = (studio.Camera, studio.Target, studio.Stand);
            icons.iconSize = IconSize;
            icons.only = [.. Tool.Only];
            icons.OutputFolder = Tool.Option("out", icons.OutputFolder);
        });
        // The generator does its work over later frames, so the tool must not end before it is
        // done.
        yield return Wait.Until(() => generator.IsDone);
    }

    public static IEnumerator DecorationIcons()
    {
        var studio = new Studio();
        // An empty selection means all decorations.
        foreach (var decoration in Decorations().Where(type => Tool.Only.Length == 0 || Tool.Only.Contains(type.AssetName)))
        {
            var icon = Portrait(studio, decoration, IconSize);
            Retouch.Save(icon, Tool.Option("out", ContentFiles.FullPath("art/DecorationIcons")), decoration.AssetName);
            yield return null;
        }
    }

    public static IEnumerator Sheets()
    {
        var studio = new Studio();
        // False sorts before true, so special species come last, and within both groups rarity
        // decides.
        var species = Catalog.LoadAll<FishType>("FishTypes").OrderBy(type => (type.isSpecial, type.rarity)).ToList();
        yield return Sheet("species", species, type => (Portrait(studio, type, "_Type", 0), Caption(type)));
        yield return Sheet("species-unique", species.Where(type => !type.isSpecial),
            type => (Portrait(studio, type, "_Type", 1), Caption(type)));

        // Looks form the outer loop, which keeps all samples of one look next to each other.
        var samples = from look in Looks from type in species where LookSamples.Contains(type.AssetName) select (look, type);
        yield return Sheet("species-looks", samples,
            sample => (Portrait(studio, sample.type, sample.look.Value, sample.look.Setting), sample.look.Caption),
            LookSamples.Length);
        // An empty sheet would get zero columns, and saving it would divide by zero.
        if (Decorations().Length > 0)
            yield return Sheet("decorations", Decorations(), type => (Portrait(studio, type, SheetCell), Caption(type)));
    }

    private static DecorationType[] Decorations() => Catalog.LoadAll<DecorationType>("DecorationTypes");

    /// <summary>
    /// Puts a space between a small letter and a capital, without consuming either: "SeaTurtle"
    /// becomes "Sea Turtle".
    /// </summary>
    private static string Caption(Asset asset) => Regex.Replace(asset.AssetName, "(?<=[a-z])(?=[A-Z])", " ");

    private static IEnumerator Sheet<T>(
        string name, IEnumerable<T> subjects, Func<T, (Texture, string)> take, int? columns = null)
    {
        var sheet = new ContactSheet(SheetCell);
        // Pictures are taken lazily, one for each turn of the loop, so the frame given back below
        // falls between two portraits.
        foreach (var (picture, caption) in subjects.Select(take))
        {
            sheet.Add(picture, caption);
            yield return null;
        }

        sheet.Save(Tool.OutputFolder(SheetFolder), name, columns);
    }

    private static Texture Portrait(Studio studio, FishType species, string look, float setting) =>
        studio.Portrait(species.model, SheetCell, model =>
        {
            IconGenerator.Pose(model, species);
            Studio.SetLook(model, look, setting);
        });

    /// <summary>
    /// The pose is put on top of the model's own rotation, not in its place.
    /// </summary>
    private static Texture Portrait(Studio studio, DecorationType decoration, int side) =>
        studio.Portrait(decoration.model, side, model => model.LocalRotation = DecorationPose * model.LocalRotation);
}
