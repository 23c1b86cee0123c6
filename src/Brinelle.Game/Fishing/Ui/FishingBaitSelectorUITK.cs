/*
 * Polls the selector once a frame and copies its picture, count and usability to this panel's own
 * elements. The last copy is kept in _shown, so the elements are written only when one of the
 * three differs, and setting it to null forces a write on the next frame. The arrows only call the
 * model; what they change comes back through the same poll.
 */
namespace Brinelle.Game.Fishing.Ui;

/// <summary>Shows what the <see cref="BaitSelector"/> has selected, and passes the taps on its arrows to it.</summary>
public sealed class FishingBaitSelectorUITK : UitkPanel
{
    [Authored] private BaitSelector? _model;

    private Element _icon = null!;
    private Label _amount = null!;
    private Label _name = null!;
    private Button _forward = null!;
    private Button _back = null!;
    private (Picture? Icon, string Count, bool IsUsable)? _shown;

    protected override int? SortingOrder => 4;

    protected override void OnShown()
    {
        Root.Name = "FishingBaitSelector-container";
        _icon = Find("fish-bait-icon");
        _amount = Find<Label>("fish-bait-amount");
        _name = Find<Label>("fish-bait-name");
        _forward = BindButton("fish-bait-forward", () => _model?.ScrollUp());
        _back = BindButton("fish-bait-back", () => _model?.ScrollDown());
        _shown = null;
    }

    /// <summary>
    /// The name is not among the compared values, so a new language alone would leave the old name
    /// standing.
    /// </summary>
    protected override void OnLanguageSwitched() => _shown = null;

    protected override void OnFrame()
    {
        if (_model is null || !IsShown)
            return;

        var state = (
            Icon: _model.selectedBaitImage?.Picture,
            Count: _model.baitCountText?.Text ?? "",
            IsUsable: _model.baitForward?.Interactable ?? true);
        if (state == _shown)
            return;

        _shown = state;
        _icon.Style.BackgroundImage = state.Icon;
        _amount.Text = state.Count;
        _name.Text = _model.selectedBaitType?.Name ?? "";
        _forward.Enabled = _back.Enabled = state.IsUsable;
    }
}
