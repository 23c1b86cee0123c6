using Brinelle.Game.Backend;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Aquariums;

// The live decorations. Each one that comes or goes makes the swim space stale.
public partial class Aquarium
{
    public void LoadDecorations()
    {
        foreach (var record in DecorationsOfKnownType())
            InstantiateDecoration(record, decorationTypes[record.DecorationTypeId]);
    }

    /// <summary>Builds a few decorations a frame, and keeps them unseen until they can all appear together.</summary>
    public IEnumerator LoadDecorationsStaggered(int batchSize)
    {
        var hidden = new List<Renderer>();
        var made = 0;
        foreach (var record in DecorationsOfKnownType())
        {
            var decoration = InstantiateDecoration(record, decorationTypes[record.DecorationTypeId]);
            var renderers = decoration.GetAllInChildren<Renderer>(includeInactive: true);
            foreach (var renderer in renderers.Where(renderer => renderer.Enabled))
            {
                renderer.Enabled = false;
                hidden.Add(renderer);
            }

            if (++made % batchSize == 0)
                yield return null;
        }

        foreach (var renderer in hidden.Where(renderer => renderer.Exists()))
            renderer.Enabled = true;
    }

    public SceneObject InstantiateDecoration(DecorationData decorationData, DecorationType decorationType)
    {
        var decoration = decorationTemplate.Create<Decoration>(Owner);
        decoration.SetData(decorationData, decorationType);
        decoration.lastUpdated = decorationData.lastUpdated;
        _positionCacheDirty = true;
        return decoration.Owner;
    }

    public void LiftDecoration(Decoration decoration)
    {
        Infrastructure.Instance.AquariumRepository.RemoveDecorationFromAquarium(decoration, this);

        // Switched off first, or a swim space rebuilt within this frame would still steer around it.
        decoration.Owner.SetActive(false);
        decoration.Owner.Destroy();
        _positionCacheDirty = true;
    }

    private List<DecorationData> DecorationsOfKnownType() =>
        data.decorationDataList.FindAll(record => decorationTypes.ContainsKey(record.DecorationTypeId));
}
