namespace Brinelle.Game.Fishing;

/// <summary>Puts the chosen cosmetics on the preview's mounts.</summary>
public partial class BoatCosmeticsSelector
{
    public RenderTarget preview = null!;
    public SceneObject? boatPreviewParent;
    public SceneObject? trailPreviewParent;
    public SceneObject? effectPreviewParent;
    public SceneObject? petPreviewParent;

    /// <summary>Empties a mount and, when there is a model, stands it there.</summary>
    private static void Place(SceneObject? mount, Template? model, Vector3? offset, Vector3? rotation = null)
    {
        if (mount is null)
            return;

        while (mount.Children.Count > 0)
            mount.Children[^1].DestroyNow();

        if (model is null || offset is not { } position)
            return;

        // It is created in place, or its trail would begin with a streak from the mount.
        model.Create(mount.ToWorldPoint(position), mount.Rotation * Quaternion.Euler(rotation ?? Vector3.Zero), mount);
    }

    private void PreviewSkin()
    {
        var skin = Cosmetics.SelectedSkin;
        Place(boatPreviewParent, skin?.model, skin?.skinOffset, skin?.skinRotation);
        PreviewTrail();
        PreviewEffect();
    }

    private void PreviewTrail() => Place(trailPreviewParent, Cosmetics.SelectedTrail?.model, Cosmetics.SelectedSkin?.trailOffset);

    private void PreviewEffect() =>
        Place(effectPreviewParent, Cosmetics.SelectedEffect?.model, Cosmetics.SelectedSkin?.effectOffset);

    private void PreviewPet()
    {
        var pet = Cosmetics.SelectedPet;
        Place(petPreviewParent, pet?.model, pet?.previewOffset, pet?.previewRotation);
    }
}
