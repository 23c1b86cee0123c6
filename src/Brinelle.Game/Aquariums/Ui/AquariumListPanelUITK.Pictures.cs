namespace Brinelle.Game.Aquariums.Ui;

// The tanks' pictures.
public sealed partial class AquariumListPanelUITK
{
    /// <summary>The capture rig, which is active only while it is needed.</summary>
    [Authored] private TankPictures _aquariumRenderer = null!;

    [Authored] private Picture? _defaultAquariumSprite;

    private Dictionary<string, Picture> _aquariumThumbnails => _aquariumRenderer.Thumbnails;

    /// <summary>Leaves the last one on show: the caller then shows the tank it wants.</summary>
    public void RenderAllAquariums(Action? onComplete) => StartRendering(isVisit: false, Game.aquariumsData, onComplete);

    public void RenderAllVisitedAquariums(List<AquariumData> records, Action? onComplete) =>
        StartRendering(isVisit: true, records, onComplete);

    /// <summary>The tank's latest picture, or a drawing while it has none.</summary>
    public Picture? PictureOf(AquariumData record) =>
        _aquariumThumbnails.GetValueOrDefault($"{record.id}") ?? _defaultAquariumSprite;

    private void StartRendering(bool isVisit, List<AquariumData> records, Action? onComplete)
    {
        Owner.SetActive(true);
        _aquariumRenderer.RenderAll(this, isVisit, records, onComplete);
    }

    private IEnumerator UpdateSelectedAquariumImage()
    {
        yield return _aquariumRenderer.RenderShown();
        RefreshList();
        Show();
    }
}
