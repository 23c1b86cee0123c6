/*
 * Tells a tap, a scroll and a reorder apart on one tank picture. OnPointerDown decides whether a
 * reorder is possible and sets _holdCompleted, at once or after a timed hold on mobile. The drag
 * methods read that flag: without it they pass the drag to the surrounding scroll view, with it
 * they lift the card and move it with the pointer. When a reorder ends, the card returns to its
 * old place and AquariumList.TrySwap decides whether two tanks change places.
 * AquariumThumbnailObject supplies the tank and the pick callback.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>A card's picture. A tap chooses the tank, a drag scrolls the strip, or after a long hold reorders it.</summary>
public sealed class AquariumThumbnailImage : Component, IPressTarget, IHoverTarget, IDragTarget
{
    public float hoverScaleMultiplier = 1.2f;
    public float holdToReorderDuration = 2f;
    public CanvasImage aquariumImage = null!;

    private Vector3 _restScale = Vector3.One;
    private SceneObject? _formerParent;
    private int _formerSiblingIndex;
    private Vector2 _formerPosition;
    /// <summary>
    /// Set from the start of any drag to its end, so that a click sent in between isn't taken for a
    /// tap.
    /// </summary>
    private bool _wasDragging;
    /// <summary>
    /// True from Lift to PutBack. It is separate from _holdCompleted, which OnPointerUp may clear
    /// before OnEndDrag runs.
    /// </summary>
    private bool _isReorderDrag;
    private bool _holdCompleted;
    private Routine? _holdTimer;
    private CanvasScrollView? _parentScrollRect;

    public AquariumData thumbnailedAquarium { get; set; } = null!;

    /// <summary>Set while the list is a picker.</summary>
    public Action<AquariumData>? onSelect { get; set; }

    private bool CanReorder => !TankActions.IsVisiting && !TankActions.IsMain(thumbnailedAquarium, isVisit: false);

    public void OnPointerClick(CanvasPointer pointer)
    {
        // A click that arrives before OnEndDrag belongs to the drag and is swallowed once.
        // OnEndDrag clears the flag as well, so the next real tap counts.
        if (_wasDragging)
            _wasDragging = false;
        else
            TankActions.Select(thumbnailedAquarium, onSelect);
    }

    public void OnPointerDown(CanvasPointer pointer)
    {
        // For the main tank, or during a visit, _holdCompleted stays false, so a drag can only
        // scroll.
        if (!CanReorder)
            return;

        // On mobile a plain drag has to remain a scroll, so reordering needs the hold first.
        // Elsewhere a drag reorders immediately.
        if (App.IsMobile)
            _holdTimer = StartRoutine(Hold());
        else
            _holdCompleted = true;
    }

    public void OnPointerUp(CanvasPointer pointer)
    {
        // A timer left running would set _holdCompleted after the release and turn the next drag
        // into a reorder.
        _holdTimer?.Stop();
        _holdCompleted = false;
    }

    public void OnPointerEnter(CanvasPointer pointer)
    {
        aquariumImage.Owner.LocalScale = _restScale * hoverScaleMultiplier;
        AudioManager.Play(sounds => sounds.shop.hover);
    }

    public void OnPointerExit(CanvasPointer pointer) => aquariumImage.Owner.LocalScale = _restScale;

    public void OnBeginDrag(CanvasPointer pointer)
    {
        _wasDragging = true;
        // The hold is complete, so the scroll view isn't told of this drag; the card is lifted at
        // the first OnDrag.
        if (_holdCompleted)
            return;

        // The finger moved before the hold was over, which makes this a scroll. Without the stop,
        // the timer could switch it to a reorder halfway.
        _holdTimer?.Stop();
        _parentScrollRect?.OnBeginDrag(pointer);
    }

    public void OnDrag(CanvasPointer pointer)
    {
        if (!_holdCompleted)
        {
            _parentScrollRect?.OnDrag(pointer);
            return;
        }

        if (!_isReorderDrag)
            Lift();

        Owner.Position = pointer.Position.WithZ();
    }

    public void OnEndDrag(CanvasPointer pointer)
    {
        _wasDragging = _holdCompleted = false;
        if (!_isReorderDrag)
        {
            _parentScrollRect?.OnEndDrag(pointer);
            return;
        }

        // The card goes back before the swap, because TrySwap may find no target and leave the
        // list as it is. If it does swap, it rebuilds the list and this card is replaced.
        PutBack();
        PanelManager.Instance.aquariumList?.TrySwap(thumbnailedAquarium);
    }

    protected override void OnStarted()
    {
        _restScale = aquariumImage.Owner.LocalScale;
        _parentScrollRect = Owner.GetInParents<CanvasScrollView>();
    }

    private IEnumerator Hold()
    {
        yield return Wait.Seconds(holdToReorderDuration);
        _holdCompleted = true;
    }

    /// <summary>Out of the strip's mask, and above its cards.</summary>
    private void Lift()
    {
        // The old place is noted before SetParent changes it. Without a scroll view the card stays
        // under its present parent.
        _isReorderDrag = true;
        (_formerParent, _formerSiblingIndex, _formerPosition) = (Owner.Parent, Owner.SiblingIndex, Owner.CanvasRect.Position);
        Owner.SetParent(_parentScrollRect?.Owner ?? _formerParent);
    }

    private void PutBack()
    {
        _isReorderDrag = false;
        if (_formerParent.IsGone())
        {
            // The list was rebuilt under the drag.
            Owner.Destroy();
            return;
        }

        // The parent comes first, since the sibling index and the canvas position are relative to
        // it.
        Owner.SetParent(_formerParent);
        Owner.SiblingIndex = _formerSiblingIndex;
        Owner.CanvasRect.Position = _formerPosition;
    }
}
