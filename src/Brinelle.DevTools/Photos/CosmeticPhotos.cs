using Brinelle.Game.Fishing;

namespace Brinelle.DevTools.Photos;

/// <summary>The tool that photographs boat skins and pets for their icons. Trails and effects have drawn ones.</summary>
public static class CosmeticPhotos
{
    private const int IconSize = 256;

    // From the port bow, where the square sails show their faces.
    private static readonly Quaternion Pose = Quaternion.Euler(0, 120, 0);

    public static IEnumerator Icons()
    {
        var studio = new Studio();
        var folder = Tool.Option("out", ContentFiles.FullPath("art/CosmeticIcons"));
        CosmeticType[] cosmetics = [.. Catalog.LoadAll<BoatSkinType>("BoatSkinTypes"), .. Catalog.LoadAll<PetType>("PetTypes")];
        foreach (var cosmetic in cosmetics)
        {
            Retouch.Save(studio.Portrait(cosmetic.model!, IconSize, TakeOutOfTheWater), folder, cosmetic.AssetName);
            yield return null;
        }
    }

    private static void TakeOutOfTheWater(SceneObject model)
    {
        model.LocalRotation = Pose;
        model.Find("Waterline")?.SetActive(false);
        model.Get<Outline>()?.Enabled = false;
    }
}
