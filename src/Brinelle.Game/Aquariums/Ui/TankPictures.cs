using Brinelle.Game.Core;
using Brinelle.Game.Social;

namespace Brinelle.Game.Aquariums.Ui;

/// <summary>
/// The tanks' pictures. Only one tank is ever in the scene, so each is shown in turn to a second camera. The pictures stay
/// with that camera's rig, where both lists find them; the rig sleeps between shots, so a list runs the routines.
/// </summary>
public sealed class TankPictures : Component
{
    private Routine? _rendering;
    private Action? _onRenderingEnded;

    /// <summary>By the tank's id.</summary>
    public Dictionary<string, Picture> Thumbnails { get; } = [];

    /// <summary>
    /// Leaves the last tank on show. Two runs would put their tanks into each other's pictures, so an earlier one ends here.
    /// </summary>
    public void RenderAll(Component list, bool isVisit, List<AquariumData> records, Action? onComplete)
    {
        _rendering?.Stop();
        Owner.SetActive(false);
        EndRendering();
        _onRenderingEnded = onComplete;
        _rendering = list.StartRoutine(GenerateThumbnails(list.GetType().Name, isVisit, [.. records]));
    }

    public IEnumerator RenderShown()
    {
        if ((SocialManager.Instance.OrNull()?.selectedAquarium ?? GameController.Instance.selectedAquarium) is { } shown)
            yield return GenerateImageForAquariumId($"{shown.data.id}");
    }

    private static void ShowForPicture(string listName, bool isVisit, Guid id)
    {
        try
        {
            if (isVisit)
                SocialManager.Instance.SelectAquarium(id, selectedForThumbnail: true, null);
            else
                GameController.Instance.SelectAquarium(id, selectedForThumbnail: true);
        }
        catch (Exception error)
        {
            Log.Error($"[{listName}] SelectAquarium failed for thumbnail {id}: {error}");
        }
    }

    private void EndRendering()
    {
        var callback = _onRenderingEnded;
        _onRenderingEnded = null;
        callback?.Invoke();
    }

    private IEnumerator GenerateThumbnails(string listName, bool isVisit, List<AquariumData> records)
    {
        Thumbnails.Clear();
        foreach (var record in records)
        {
            ShowForPicture(listName, isVisit, record.id);
            yield return GenerateImageForAquariumId($"{record.id}");
        }

        EndRendering();
    }

    private IEnumerator GenerateImageForAquariumId(string id)
    {
        yield return null;
        Owner.SetActive(true);
        yield return Wait.EndOfFrame;

        // The painter's copy of the old picture lies outside the collector's sight.
        Thumbnails.GetValueOrDefault(id)?.ToTexture().Changed();
        Thumbnails[id] = Get<RenderTextureToSprite>()!.GetSprite();
        yield return null;
        Owner.SetActive(false);
    }
}
