namespace Brinelle.Game.Aquariums.Ui;

// The tanks' pictures. Only one tank is ever in the scene, so each is shown in turn to a second camera.
public sealed partial class AquariumListPanelUITK
{
    private readonly Dictionary<string, Picture> _aquariumThumbnails = [];

    /// <summary>The capture rig, which is active only while it is needed.</summary>
    [Authored] private RenderTextureToSprite? _aquariumRenderer;

    [Authored] private Picture? _defaultAquariumSprite;

    private Routine? _rendering;
    private Action? _onRenderingEnded;

    /// <summary>Leaves the last one on show: the caller then shows the tank it wants.</summary>
    public void RenderAllAquariums(Action? onComplete) => StartRendering(isVisit: false, Game.aquariumsData, onComplete);

    public void RenderAllVisitedAquariums(List<AquariumData> records, Action? onComplete) =>
        StartRendering(isVisit: true, records, onComplete);

    /// <summary>The tank's latest picture, or a drawing while it has none.</summary>
    public Picture? PictureOf(AquariumData record) =>
        _aquariumThumbnails.GetValueOrDefault($"{record.id}") ?? _defaultAquariumSprite;

    private static void ShowForPicture(bool isVisit, Guid id)
    {
        try
        {
            if (isVisit)
                SocialManager.Instance.SelectAquarium(id, selectedForThumbnail: true, null);
            else
                Game.SelectAquarium(id, selectedForThumbnail: true);
        }
        catch (Exception error)
        {
            Log.Error($"[AquariumListPanelUITK] SelectAquarium failed for thumbnail {id}: {error}");
        }
    }

    /// <summary>Two runs would put their tanks into each other's pictures, so an earlier one ends here.</summary>
    private void StartRendering(bool isVisit, List<AquariumData> records, Action? onComplete)
    {
        Owner.SetActive(true);
        _rendering?.Stop();
        _aquariumRenderer?.Owner.SetActive(false);
        EndRendering();
        _onRenderingEnded = onComplete;
        _rendering = StartRoutine(GenerateThumbnails(isVisit, [.. records]));
    }

    private void EndRendering()
    {
        var callback = _onRenderingEnded;
        _onRenderingEnded = null;
        callback?.Invoke();
    }

    private IEnumerator GenerateThumbnails(bool isVisit, List<AquariumData> records)
    {
        _aquariumThumbnails.Clear();
        foreach (var record in records)
        {
            ShowForPicture(isVisit, record.id);
            yield return GenerateImageForAquariumId($"{record.id}");
        }

        EndRendering();
    }

    private IEnumerator UpdateSelectedAquariumImage()
    {
        if ((Visits?.selectedAquarium ?? Game.selectedAquarium) is { } shown)
            yield return GenerateImageForAquariumId($"{shown.data.id}");

        RefreshList();
        Show();
    }

    private IEnumerator GenerateImageForAquariumId(string id)
    {
        if (_aquariumRenderer is not { } rig)
            yield break;

        yield return null;
        rig.Owner.SetActive(true);
        yield return Wait.EndOfFrame;

        // The painter's copy of the old picture lies outside the collector's sight.
        _aquariumThumbnails.GetValueOrDefault(id)?.ToTexture().Changed();
        _aquariumThumbnails[id] = rig.GetSprite();
        yield return null;
        rig.Owner.SetActive(false);
    }
}
