/*
 * Renders each chosen species in its ordinary and its unique look, sets the two pictures as the
 * species' icons and saves them as PNG files. OnStarted picks the species and starts Generate,
 * which runs Photograph for one at a time; that places and poses the model, and Capture renders
 * and retouches it. Whoever adds the component must supply the camera, render texture and parent,
 * and fill the list of names before it starts, since the list is read once there.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Effects;

namespace Brinelle.DevTools.Photos;

/// <summary>
/// Photographs every species in its two colour variants, assigns the pictures as its icons and writes them out.
/// </summary>
public sealed class IconGenerator : Component
{
    /// <summary>
    /// Added to each colour channel on a scale of 0 to 1: with Contrast at 0, a channel of 100
    /// becomes 138.
    /// </summary>
    public const float Brightness = 0.15f;

    private const float Contrast = 0;
    private const float FirstWait = 0.5f;
    private const float SettlingTime = 0.1f;
    /// <summary>
    /// Compared with a squared length, so a pose shorter than 0.00001 degrees counts as none.
    /// </summary>
    private const float NoPose = 1e-10f;
    private const string VariantValue = "_Type";
    private const string UniqueMap = "_UniqueMap";

    public Camera photoshootCamera = null!;
    public RenderTarget renderTexture = null!;
    public SceneObject parent = null!;

    /// <summary>When set, icons are cropped, inked and scaled to this many pixels, in place of being centred.</summary>
    public int iconSize;

    /// <summary>The names of the species to photograph; all of them when empty.</summary>
    public List<string> only = [];

    public string OutputFolder { get; set; } = ContentFiles.FullPath("art/FishIcons");

    /// <summary>
    /// Turns true when Generate has gone through its whole list, even an empty one.
    /// </summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Turns a model as its icon shows it. Molluscs face along their x axis, and are turned to face like the rest.
    /// </summary>
    public static void Pose(SceneObject model, FishType species)
    {
        // A pose of the species' own replaces the mollusc turn, so a mollusc's pose has to include
        // the quarter turn if it needs one. Both turns multiply the rotation the model already
        // has, so posing a model twice turns it twice.
        if (species.iconPoseEuler.LengthSquared() >= NoPose)
        {
            model.LocalRotation *= Quaternion.Euler(species.iconPoseEuler);
            Log.Info(FormattableString.Invariant($"Applying icon pose {species.iconPoseEuler}."));
        }
        else if (species.animalType == FishType.AnimalType.Mollusk)
        {
            model.LocalRotation *= Quaternion.Euler(0, -90, 0);
            Log.Info("Applying mollusk rotation.");
        }
    }

    protected override void OnStarted()
    {
        Log.Info("[IconGenerator] Start: Initializing icon generation.");
        // A name in the list that matches no species is dropped without an error; the count logged
        // below is the only sign of it.
        var species = Catalog.LoadAll<FishType>("FishTypes")
            .Where(type => only.Count == 0 || only.Contains(type.AssetName)).ToList();
        Log.Info($"[IconGenerator] Found {species.Count} fish types.");
        StartRoutine(Generate(species));
    }

    private static void ShowUniqueVariant(SceneObject model)
    {
        foreach (var renderer in model.GetAllInChildren<Renderer>())
        {
            // Skips materials that have a slot for a unique map but no texture in it. A material
            // without such a slot is still switched by its variant value alone.
            if (renderer.Material is { } material && material.Has(VariantValue)
                && !(material.Has(UniqueMap) && material.GetTexture(UniqueMap) is null))
                renderer.Values.Set(VariantValue, 1);
        }

        UniqueGlow.Attach(World.Find<VFXManager>()?.vfx_uniqueGlow, model);
    }

    private static IEnumerator Settle()
    {
        yield return null;
        yield return Wait.Seconds(SettlingTime);
    }

    private IEnumerator Generate(List<FishType> allSpecies)
    {
        yield return Wait.Seconds(FirstWait);
        foreach (var species in allSpecies)
            yield return Photograph(species);

        Log.Info("[IconGenerator] Icon generation complete.");
        IsDone = true;
    }

    private IEnumerator Photograph(FishType species)
    {
        Log.Info($"[IconGenerator] Processing: {species.AssetName} ({species.animalType}).");
        var model = Studio.Place(species.model, parent);
        Pose(model, species);
        yield return Settle();
        species.icon = Capture(model);
        Log.Info("Captured base icon.");

        // The same model serves both pictures and nothing sets the variant back, so the ordinary
        // picture has to be taken first.
        ShowUniqueVariant(model);
        yield return Settle();
        species.iconUnique = Capture(model);
        Log.Info("Captured unique icon.");
        model.Destroy();
        yield return Wait.Seconds(SettlingTime);

        Retouch.Save(species.icon.ToTexture(), OutputFolder, species.AssetName);
        Retouch.Save(species.iconUnique.ToTexture(), OutputFolder, species.AssetName + " Unique");
    }

    private Picture Capture(SceneObject model)
    {
        Studio.FitCamera(photoshootCamera, model);
        photoshootCamera.Target = renderTexture;
        photoshootCamera.Render();
        var picture = renderTexture.Read();
        // The tone is changed before framing, so the ink that Filling draws round the subject
        // keeps its exact colour.
        Retouch.AdjustTone(picture, Brightness, Contrast);
        return new Picture(iconSize > 0 ? Retouch.Filling(picture, iconSize) : Retouch.Centred(picture));
    }
}
