/*
 * Fills the card for a reeled-in item or piece of junk. Each of the two setters first has the base
 * card present a name and a picture, then calls Ask, which stores the callback and dresses the
 * buttons for that case.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas card for a caught item or a piece of junk.</summary>
public sealed class OnReelItemHandler : CanvasCatchCard, IItemCard
{
    public SceneObject itemIcon = null!;
    public SceneObject t_ItemNameGO = null!;
    public SceneObject? keepButton;
    public SceneObject? discardButton;
    public List<Picture> junkSprites = [];

    public bool isJunk { get; private set; }

    protected override SceneObject NameObject => t_ItemNameGO;

    protected override SceneObject IconObject => itemIcon;

    public void SetOnReelItemPanel(FishingReward fishReward, Action<bool>? onResult)
    {
        Present(fishReward.itemType?.Name ?? "", fishReward.itemType?.icon);
        Ask(onResult, aboutJunk: false);
    }

    public void SetOnReelJunkPanel(FishingReward fishReward, Action<bool>? onResult)
    {
        // With no junk sprites set, the picture is null, as there would be nothing for Rng to pick
        // from.
        Present(Localization.Text("fishing_junk"), junkSprites.Count > 0 ? Rng.Pick(junkSprites) : null);
        Ask(onResult, aboutJunk: true);
    }

    private void Ask(Action<bool>? callback, bool aboutJunk)
    {
        onResult = callback;
        isJunk = aboutJunk;
        // Junk offers no discard choice, and its keep button is relabelled as a sale.
        discardButton?.SetActive(!isJunk);
        keepButton?.GetInChildren<CanvasText>()?.Text =
            Localization.Text(isJunk ? "fishing_junk_sell" : "ui_fishing_fishreward_keep");
    }
}
