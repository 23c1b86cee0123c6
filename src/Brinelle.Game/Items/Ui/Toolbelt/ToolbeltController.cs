/*
 * Switches the parts of the canvas toolbelt on and off and keeps the page arrows and page number
 * in step with the Inventory. ToggleExpand and DisplayPageNavigation each hold a reason to show
 * the page controls, and DisplayLeftRightButtons combines the two and passes the result to
 * RefreshPageNavigation. The arrow buttons ask the Inventory to turn the page. The next-page
 * button also dismisses the unlock hint, whose state is kept in the other half of this class.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items.Ui;

/// <summary>The canvas toolbelt: its expand, hide and page buttons, and the hint that a new page has been unlocked.</summary>
public partial class ToolbeltController : Component
{
    public SceneObject tools = null!;
    public SceneObject inventory = null!;
    public SceneObject hideButton = null!;
    public SceneObject expandButton = null!;
    public SceneObject expandButtonLower = null!;
    public SceneObject trashCan = null!;
    public SceneObject shadow = null!;
    public SceneObject nextPageButton = null!;
    public SceneObject previousPageButton = null!;
    public CanvasText pageNumberText = null!;

    private Animator? _animator;
    private bool _isExpanded;
    /// <summary>
    /// A second reason to show the page controls while the belt isn't expanded. It holds until
    /// DisplayPageNavigation(false) or Hide clears it.
    /// </summary>
    private bool _forcePageNavigationVisible;

    /// <summary>Gives the name of the tool toggle that was clicked.</summary>
    public event Action<string>? onClick;

    private static readonly SingleInstance<ToolbeltController> Slot = new();

    public static ToolbeltController? Instance => Slot.Current;

    private SceneObject[] Strip => [tools, inventory, hideButton, expandButton];

    public void Reset()
    {
        // Hide switches everything off first, so that only the strip comes back and the lower
        // expand button, trash can, arrows and shadow stay off. _isExpanded is not changed.
        Hide();
        SetActive(true, Strip);
        pageNumberText.Owner.SetActive(false);
    }

    public void Hide()
    {
        SetActive(false, [.. Strip, expandButtonLower, trashCan, nextPageButton, previousPageButton, shadow]);
        _forcePageNavigationVisible = false;
    }

    [NamedSurface]
    public void ToggleExpand()
    {
        _isExpanded = !_isExpanded;
        _animator?.SetFlag("Open", _isExpanded);
        AudioManager.Play(sounds => sounds.toolbar.expand);
        DisplayLeftRightButtons();
    }

    [NamedSurface]
    public void ToggleHide()
    {
        // Flips each part by its own state, so the lower expand button must start out opposite to
        // the strip. After Reset the strip is on and that button off; one call swaps them and the
        // next swaps them back.
        foreach (var part in Strip.Append(expandButtonLower))
            part.SetActive(!part.IsActiveSelf);
        AudioManager.Play(sounds => sounds.toolbar.hide);
    }

    [NamedSurface]
    public void ToggleLeftButton()
    {
        Inventory.Instance.PreviousInventoryPage();
        AudioManager.Play(sounds => sounds.toolbar.tab);
    }

    [NamedSurface]
    public void ToggleRightButton()
    {
        // The first use of this button ends the hint for good, even if no page is left to turn to.
        DismissNextPageUnlockHint();
        Inventory.Instance.NextInventoryPage();
        AudioManager.Play(sounds => sounds.toolbar.tab);
    }

    public void DisplayLeftRightButtons() => RefreshPageNavigation(_isExpanded || _forcePageNavigationVisible);

    public void DisplayPageNavigation(bool visible)
    {
        _forcePageNavigationVisible = visible;
        DisplayLeftRightButtons();
    }

    public void SetPageNumberText(int pageNumber, int pageCount) => pageNumberText.Text = $"{pageNumber} / {pageCount}";

    [NamedSurface]
    public void OnButtonClick(CanvasToggle toolToggle)
    {
        Log.Info("Selected Tool: " + toolToggle.Owner.Name);
        onClick?.Invoke(toolToggle.Owner.Name);
    }

    protected override void OnCreated()
    {
        Slot.Take(this);
        _animator = Get<Animator>();
        // With no hint named and no child on the button, this stays null and the hint calls do
        // nothing.
        nextPageUnlockHint ??= nextPageButton.Children is [var first, ..] ? first : null;
        // Hidden until OnStarted has the saved flags, so a dismissed hint doesn't flash up.
        SetNextPageUnlockHint(false);
    }

    private static void SetActive(bool active, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
            part.SetActive(active);
    }

    /// <summary>The page count and the arrows belong to the open bag's card, and show nowhere else.</summary>
    private void RefreshPageNavigation(bool visible)
    {
        // Only a MobileInventory with its grid closed overrides the request; with other
        // inventories the caller's value stands.
        visible &= Inventory.Instance is not MobileInventory { IsGridOpen: false };
        var page = Inventory.Instance.GetPageInventoryIndex();
        var pages = Inventory.Instance.GetPageInventoryCount();
        // The page index counts from 0. Of 3 pages, index 0 shows only the next arrow, index 1
        // both and index 2 only the previous one.
        nextPageButton.SetActive(visible && page + 1 < pages);
        previousPageButton.SetActive(visible && page > 0);
        SetActive(visible, pageNumberText.Owner, shadow);
        if (!visible)
        {
            Log.Info("Toolbelt closed");
            return;
        }

        // The label counts from 1, so index 0 of 3 reads "1 / 3".
        SetPageNumberText(page + 1, pages);
        UpdateNextPageUnlockHint();
    }
}
