using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Discovery;

// The older canvas catalogue: a grid of cells with three tabs. Without a container none of this does anything.
public partial class FishDex
{
    [Optional] public SceneObject? container;

    /// <summary>The cell that is copied for each species; it stays among the container's children.</summary>
    [Optional] public SceneObject? fishUIObject;

    [Optional] public CanvasScrollView? sV;
    [Optional] public CanvasText? discoveredAmountText;
    [Optional] public IFishdexCard? fishInfo;

    public void LoadNormalFishDex() => LoadFishDex(fishDex, variant: 0, special: false);

    [NamedSurface]
    public void LoadSpecialFishDex() => LoadFishDex(fishDex, variant: 0, special: true);

    public void LoadUniqueFishDex() => LoadFishDex(fishDexUnique, FishData.UniqueVariant, special: false);

    public void ResetFishDex()
    {
        foreach (var cell in container?.Children.Where(child => child != fishUIObject) ?? [])
            cell.Destroy();
    }

    /// <summary>The player has looked at a new discovery.</summary>
    public void MarkSeen(FishType species, int variant)
    {
        discoveredFishToNotify.Remove((species, variant));
        GetElement(species, variant)?.shouldNotify = false;
        SaveFishDex();

        // Seeing a new entry is what pays its experience, which goes into the same flush as the mark that it was seen.
        Player.SaveBesideChange();
    }

    private void LoadFishDex(List<FishdexElement> entries, int variant, bool special)
    {
        if (container is null || fishUIObject is null)
            return;

        sV?.Progress = 0f;
        ResetFishDex();
        var shown = Shown(entries, special);
        foreach (var (index, entry) in shown.Index())
            FillCell(fishUIObject.Copy(container), entry, index, variant);

        var total = special ? Game.GetSpecialFishCount() : Game.fishTypes.Count - Game.GetSpecialFishCount();
        discoveredAmountText?.Text =
            Localization.Text("ui_fishdex_discovered", $"{shown.Count(entry => entry.isDiscovered)}", $"{total}");
    }

    private void FillCell(SceneObject cell, FishdexElement entry, int index, int variant)
    {
        var species = SpeciesOf(entry)!;
        cell.SetActive(true);
        cell.Get<CanvasButton>()!.Clicked += () =>
        {
            fishInfo?.Owner.SetActive(true);
            fishInfo?.SetData(species, variant, entry.isDiscovered);
        };

        var view = cell.Get<IFishdexCell>()!;
        var isNew = entry.shouldNotify || discoveredFishToNotify.Contains((species, variant));
        view.onClick += () => MarkSeen(species, variant);
        view.SetData(species, index, entry.isDiscovered, isNew, variant, entry.hasHundo);
    }

    private void CloseGrid()
    {
        ResetFishDex();
        fishInfo?.Owner.SetActive(false);
    }
}
