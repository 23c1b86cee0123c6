using Brinelle.Game.Decorating;

namespace Brinelle.Game.Creatures;

/// <summary>Casts the pointer into the tank: reports what it hovers, and turns presses into selections.</summary>
public partial class MouseInput : Component
{
    private const string DirtTag = "Dirt";
    private const int MostHits = 64;

    /// <summary>What a primary press can select.</summary>
    public LayerMask selectableLayers;

    public string controllerSouthButtonInputName = "ControllerActionA";
    public string controllerEastButtonInputName = "ControllerActionB";

    /// <summary>On phones, a tap this many pixels from a fish still selects it.</summary>
    public float selectionScreenRadius = 120f;

    private readonly List<CanvasGraphic> _uiResults = [];
    private readonly Hit[] _hits = new Hit[MostHits];
    private SelectionManager? _selectionManager;
    private int _fishLayer;
    private int _decorationLayer;
    private int _uiLayer;

    /// <summary>In every frame in which the pointer is over anything in the world.</summary>
    public event Action? OnMouseMove;

    public event Action<SceneObject>? onHoverStartDecoration;
    public event Action<SceneObject>? onHoverEndDecoration;
    public event Action<ISelectable>? OnSelectSceneObject;

    /// <summary>Before anything is selected.</summary>
    public event Action? OnLeftClickDownInWorld;

    /// <summary>After the selection is cleared.</summary>
    public event Action? OnRightClickDownInWorld;

    private static readonly SingleInstance<MouseInput> Slot = new();

    public static MouseInput Instance => Slot.Current!;

    /// <summary>The ray through the pointer; none without a camera.</summary>
    public static Ray? PointerRay => Camera.Main?.ScreenToRay(Pointer.Position);

    public Hit? lastRaycastHit { get; private set; }

    public bool IsPrimaryPress => Pointer.WasPressed() || WasPressed(controllerSouthButtonInputName);

    public bool IsSecondaryPress => Pointer.WasPressed(PointerButton.Secondary) || WasPressed(controllerEastButtonInputName);

    public bool IsPointerOverUIElement()
    {
        if (UitkPanelUtil.IsPointerOverUitkElement(Pointer.Position))
            return true;

        CanvasInput.PickAll(Pointer.Position, _uiResults);
        foreach (var graphic in _uiResults)
        {
            if (graphic.Owner.Layer == _uiLayer && graphic.Owner.Tag != DirtTag)
                return true;
        }

        return false;
    }

    /// <summary>The origin when the pointer is over nothing on those layers.</summary>
    public Vector3 GetFirstRaycastHitPositionOnLayer(LayerMask layers) =>
        PointerRay is { } ray && Space.CastRay(ray, out var hit, mask: layers) ? hit.Point : Vector3.Zero;

    public void TriggerRightClickEquivalent()
    {
        if (IsPointerOverUIElement())
            return;

        _selectionManager?.DeselectCurrentSceneObject();
        OnRightClickDownInWorld?.Invoke();
    }

    protected override void OnCreated()
    {
        Slot.Claim(this);

        _fishLayer = Layers.IndexOf("Fish");
        _decorationLayer = Layers.IndexOf("Decoration");
        _uiLayer = Layers.IndexOf("UI");
    }

    protected override void OnStarted()
    {
        _selectionManager = Get<SelectionManager>();
        if (string.IsNullOrEmpty(controllerSouthButtonInputName))
            Log.Error("MouseInput: the controller's south button has no name, and is ignored.");
        if (string.IsNullOrEmpty(controllerEastButtonInputName))
            Log.Error("MouseInput: the controller's east button has no name, and is ignored.");
    }

    protected override void OnFrame()
    {
        if (PointerRay is not { } ray)
            return;

        Hover(ray);
        if (WasPressed(controllerSouthButtonInputName) && CanvasInput.Selected is not null && !IsPointerOverUIElement())
            CanvasInput.Select(null);
        if (IsPrimaryPress)
            HandlePrimaryPress(ray);
        if (IsSecondaryPress)
            TriggerRightClickEquivalent();
    }

    private static bool WasPressed(string button) => !string.IsNullOrEmpty(button) && Gamepad.WasPressed(button);

    private static SceneObject? WholeOf(SceneObject? piece) => piece?.GetInParents<Decoration>()?.Owner ?? piece;

    private void Hover(Ray ray)
    {
        var lastDecoration = lastRaycastHit?.Object is { } last && last.Layer == _decorationLayer ? last : null;
        if (!Space.CastRay(ray, out var hit))
        {
            if (lastDecoration is null)
                return;

            onHoverEndDecoration?.Invoke(lastDecoration);
            lastRaycastHit = null;
            return;
        }

        OnMouseMove?.Invoke();
        var decoration = hit.Object.Layer == _decorationLayer ? hit.Object : null;

        // Going straight from one decoration to the next ends the first one's hover too, or its outline would stay.
        if (WholeOf(decoration) != WholeOf(lastDecoration))
        {
            if (lastDecoration is not null)
                onHoverEndDecoration?.Invoke(lastDecoration);
            if (decoration is not null)
                onHoverStartDecoration?.Invoke(decoration);
        }

        lastRaycastHit = hit;
    }
}
