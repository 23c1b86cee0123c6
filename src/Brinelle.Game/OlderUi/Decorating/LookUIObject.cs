/*
 * Fills a canvas button from one aquarium look and marks it while that look is the chosen one.
 * SetData has to run before a click or a selection event, since both read Look. A click goes
 * through SetFilter to the subclass's Select, and the mark then moves when the subclass routes the
 * selection event to CheckSelected.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>What the canvas buttons for a light, a soil and a background share. Each keeps its own mark up to date.</summary>
public abstract class LookUIObject<T> : Component where T : AquariumLook
{
    public CanvasButton button = null!;
    public CanvasImage icon = null!;
    public SceneObject locked = null!;
    public CanvasText levelReq = null!;
    public CanvasImage selected = null!;
    public TooltipProvider tooltipProvider = null!;

    protected static GameController Game => GameController.Instance;

    protected T Look { get; private set; } = null!;

    public void SetData(T look)
    {
        Look = look;
        // Reaching the minimum is enough: with minLevel 5, level 4 is locked and level 5 is not.
        var isLocked = Game.levelingManager.CurrentLevel < look.minLevel;
        icon.Picture = look.icon;
        levelReq.Text = $"{look.minLevel}";
        locked.SetActive(isLocked);
        button.Enabled = !isLocked;
        tooltipProvider.tooltipText = look.Name;
        tooltipProvider.useLocalized = false;
        // With no selected aquarium, or none with data, the pattern fails and the mark is hidden.
        selected.Owner.SetActive(Game.selectedAquarium?.data is { } record && IdIn(record) == look.id);
    }

    public void SetFilter()
    {
        Select(Look.id);
        AudioManager.Play(sounds => sounds.decorate.select);
    }

    public void CheckSelected(int id) => selected.Owner.SetActive(id == Look.id);

    protected abstract int IdIn(AquariumData record);

    protected abstract void Select(int id);

    protected override void OnCreated() => button.Clicked += SetFilter;
}
