/*
 * Reacts to the selection by opening one of two cards: the fish panel, or a floating canvas card
 * whose buttons are bound anew to each decoration. OnCreated joins the selection events, and
 * OnStarted joins the preview and panel events. OnDeselect closes both cards and is shared by
 * deselection, closing panels and the card's own buttons. The placing tips are separate: they
 * follow the preview events and are laid out under the decorations strip.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>Opens the card of the fish or decoration that is selected, and shows the tips while a decoration is placed.</summary>
public sealed class InfoPanelManager : Component
{
    /// <summary>
    /// In canvas units, since it is added after the division by the canvas scale.
    /// </summary>
    private const float TipsGap = 12f;
    private const float SmallestScale = 0.0001f;

    public SelectionManager selectionManager = null!;
    public CanvasRect decorationFloatingUI = null!;
    public CanvasText t_decorationName = null!;
    public CanvasButton removeButton = null!;
    public CanvasButton editButton = null!;

    /// <summary>In the world, from the decoration's model to the card.</summary>
    public Vector3 decorationUIOffset;

    public SceneObject? decorationTips;

    private static readonly SingleInstance<InfoPanelManager> Slot = new();

    public static InfoPanelManager Instance => Slot.Current!;

    public FishInfoPanelUITK? FishInfoUITK => UITKPanels.Get<FishInfoPanelUITK>();

    /// <summary>
    /// A decoration gets its card only while the game has a selected aquarium. Other selections,
    /// null included, change nothing here; hiding is left to OnDeselect.
    /// </summary>
    public void CheckSelection(ISelectable? selected)
    {
        if (selected is Fish fish)
            FishInfoUITK?.Show(fish);
        else if (selected is Decoration decoration && GameController.Instance.selectedAquarium.Exists())
            UpdateDecorationUI(decoration);
    }

    /// <summary>
    /// Only hides the cards; the selection itself stays as it is.
    /// </summary>
    public void OnDeselect()
    {
        FishInfoUITK?.Hide();
        decorationFloatingUI.Owner.SetActive(false);
    }

    public void UpdateDecorationUI(Decoration decoration)
    {
        Log.Info("showing info for:" + decoration.Owner.Name);
        t_decorationName.Text = decoration.decorationType.Name;
        Rebind(removeButton, decoration.LiftDecoration);
        Rebind(editButton, () => Edit(decoration));

        // The card and the sound follow the first child, so a decoration needs at least one.
        var model = decoration.Owner.Children[0];
        decorationFloatingUI.Owner.SetActive(true);
        // Without a main camera the card still opens, at the place it last had.
        if (Camera.Main is { } camera)
            PlaceCard(camera.WorldToScreen(model.Position + decorationUIOffset).XY);

        if (AudioManager.Instance.OrNull() is { } audio)
            audio.PlayOneShot3D(audio.audioEvents.decorating.highlight, model);
    }

    public void PlaceDecorationTipsUnderStrip()
    {
        // A missing or negative strip edge leaves the tips where they are.
        if (UITKPanels.Get<DecorationsPanelUITK>()?.StripBottomScreenPx() is not ({ } stripBottom and >= 0f)
            || decorationTips?.Get<CanvasRect>() is not { } tips
            || decorationTips.GetInParents<CanvasRoot>() is not { } canvas)
        {
            return;
        }

        // Pixels become canvas units here. A strip bottom of 300 at scale 1.5 gives 200 + 12 =
        // 212; tips 80 high with pivot 0.5 then get Y = -212 - 40 = -252, which puts their upper
        // edge at -212.
        var top = stripBottom / MathF.Max(canvas.Scale, SmallestScale) + TipsGap;
        tips.Position = tips.Position with { Y = -top - (1f - tips.Pivot.Y) * tips.Size.Y };
    }

    protected override void OnCreated()
    {
        Slot.Take(this);
        // The selectionManager field must be set before this runs.
        selectionManager.onSelect += CheckSelection;
        selectionManager.onDeselect += OnDeselect;
    }

    protected override void OnStarted()
    {
        GameController.Instance.onStartPreviewingDecoration += ShowTips;
        GameController.Instance.onStopPreviewingDecoration += HideTips;
        PanelDoor.Instance?.onPanelsClose += HideTips;
        PanelDoor.Instance?.onPanelsClose += OnDeselect;
    }

    /// <summary>Lifts the decoration and offers it for placing again, from where it stood.</summary>
    private static void Edit(Decoration decoration)
    {
        // The placement is read before the lift, so the preview does not depend on what lifting
        // does to the record.
        var record = decoration.DecorationData;
        var (position, rotation, scale) = (record.Position, Quaternion.Euler(record.Rotation), record.Scale);
        decoration.LiftDecoration();
        DecorationPlacementZone.Instance.PreviewDecoration(decoration.decorationType, position, rotation, scale);
    }

    /// <summary>A decoration may stand at the very edge of the window; its card must not hang over it.</summary>
    private void PlaceCard(Vector2 screenPoint)
    {
        // Capping the width at the display's keeps the lower bound from passing the upper. On a
        // 1920 display a 300 wide card stays within 150 to 1770, and one of 2400 is held at 960.
        // Only X is limited.
        var half = MathF.Min(decorationFloatingUI.ScreenArea.Width, Display.Width) / 2f;
        screenPoint.X = Maths.Clamp(screenPoint.X, half, Display.Width - half);
        decorationFloatingUI.Owner.Position = screenPoint.WithZ();
    }

    private void Rebind(CanvasButton button, Action action)
    {
        // The same two buttons serve every decoration, so without clearing, a click would also act
        // on those shown earlier.
        button.Clicked.ClearListeners();
        button.Clicked += action;
        button.Clicked += OnDeselect;
    }

    private void ShowTips()
    {
        decorationTips?.SetActive(true);
        PlaceDecorationTipsUnderStrip();
    }

    private void HideTips() => decorationTips?.SetActive(false);
}
