/*
 * Drives the small prompt beside the pointer, which speaks of the held item or, with none held, of
 * the item under the pointer. UpdatePrompt takes the held item from the selection each frame,
 * while the tooltip code calls ShowPrompt for a hovered one. Both end in PlacePrompt, and
 * ForgetPrompt resets the shared state.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

public partial class TooltipLayerUITK
{
    /// <summary>From the pointer to the prompt, in pixels of a 1920 by 1080 screen.</summary>
    [Authored] private Vector2 _promptOffset = new(35f, -35f);

    private Element _prompt = new();
    private Label _promptText = new();
    private string? _promptKey;
    private InventoryItem? _promptItem;
    /// <summary>
    /// Set by the first press with a held item; it keeps the prompt away until ForgetPrompt clears
    /// it.
    /// </summary>
    private bool _promptUsed;

    public bool IsPromptShowing => _prompt.Style.Display == DisplayMode.Flex;

    private static bool CanBeUsedHere(InventoryItem item) => item.itemType switch
    {
        BaitItemType => false,
        FishSelectItemType => Camera.Main is { } camera
            && Space.CastRay(camera.ScreenToRay(Pointer.Position), out _, Space.Unlimited, LayerMask.Of("Fish")),
        _ => true,
    };

    private void UpdatePrompt()
    {
        if (SelectionManager.Instance.OrNull() is not { } selection)
            return;

        if (selection.SuppressUsePrompt)
        {
            if (IsPromptShowing)
                ForgetPrompt();
            return;
        }

        if (selection.selectedInventoryItem is { } held && !_promptUsed)
        {
            _promptItem = held;
            ShowPrompt(null);
        }
        else if (selection.selectedInventoryItem is null && _promptItem is not null && IsPromptShowing)
        {
            ForgetPrompt();
        }

        if (Pointer.WasPressed() && _promptItem is not null && !_promptUsed)
        {
            _prompt.SetDisplayed(false);
            _promptUsed = true;
        }
    }

    private void ShowPrompt(InventoryItem? hoveredOnItem)
    {
        // The held item goes before the hovered one. It is placed even where it can't be used,
        // only hidden.
        if (_promptItem is not null)
            PlacePrompt("ui_prompt_use", CanBeUsedHere(_promptItem));
        else if (hoveredOnItem is { itemType: not BaitItemType })
            PlacePrompt("ui_prompt_clicktouse", shown: true);
    }

    private void PlacePrompt(string key, bool shown)
    {
        // The text is looked up only when the key changes, though this runs every frame.
        // ForgetPrompt clears the key, so the next prompt is looked up again, in a new language
        // too.
        if (key != _promptKey)
            _promptText.Text = Localization.Text(_promptKey = key);

        _prompt.SetDisplayed(shown);
        // The offset grows with the screen: at twice the standard size, 35 pixels become 70.
        var point = Pointer.Position + _promptOffset * Display.Size / PanelSettings.StandardSize;
        PlaceWithin(_prompt, UitkScreenUtils.ScreenToPanel(_prompt.Panel, point), Root.Layout);
    }

    private void ForgetPrompt()
    {
        _prompt.SetDisplayed(false);
        _promptKey = null;
        _promptItem = null;
        _promptUsed = false;
    }
}
