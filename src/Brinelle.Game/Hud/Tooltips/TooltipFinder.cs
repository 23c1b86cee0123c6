/*
 * Turns a screen point into a tooltip source by climbing from what lies under the point to the
 * nearest ancestor with a tooltip. At asks the documents first and tries the canvases only if they
 * give nothing. IsStillValid later checks a source already found, and the last translation is kept
 * between lookups.
 */
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

/// <summary>Finds the tooltip at a screen point, in the documents first and then on the canvases.</summary>
internal sealed class TooltipFinder
{
    private const string TapClass = "br-tooltip-tap";

    private (string Raw, string Text)? _lastTranslation;

    /// <summary>
    /// A canvas source has its provider component as origin and a document source its element, so
    /// each is checked in its own way; a canvas one also lapses when a panel opens over it.
    /// </summary>
    public static bool IsStillValid(TooltipSource source) => source.Origin switch
    {
        Component provider => provider.IsActiveAndEnabled && !IsBlockedByPanel(provider.Owner),
        Element element => element.IsAttached && element.IsDisplayed,
        _ => false,
    };

    public TooltipSource? At(Vector2 screenPoint) =>
        InDocument(UitkPanelUtil.PickElement(screenPoint)) ?? OnCanvas(CanvasInput.Pick(screenPoint)?.Owner);

    /// <summary>
    /// Needed when the language changes, since the cache is keyed by the raw text alone and would
    /// go on returning the former language's words.
    /// </summary>
    public void ForgetTranslation() => _lastTranslation = null;

    private static TooltipSource? OnCanvas(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            // A disabled provider is passed over and the climb goes on, whereas an enabled one
            // that is blocked ends the search with no tooltip.
            if (target.Get<ITooltipProvider>() is not (Component { Enabled: true } and ITooltipProvider provider))
                continue;

            return IsBlockedByPanel(target)
                ? null
                : new TooltipSource(provider, provider.GetTooltipText(),
                    Item: target.Get<InventorySlot>()?.assignedInventoryItem);
        }

        return null;
    }

    /// <summary>An older panel is open, and the object is not part of it.</summary>
    private static bool IsBlockedByPanel(SceneObject target)
    {
        if (PanelManager.Instance.OrNull() is not { } manager)
            return false;

        var anyIsOpen = false;
        for (var i = 0; i < manager.Owner.Children.Count; i++)
        {
            var panel = manager.Owner.Children[i];
            // Hidden panels, the HUD's container and the panel that holds the tooltip layer do not
            // count as open.
            if (!panel.IsActiveSelf || panel == manager.hudContainer || TooltipLayerUITK.Instance?.Owner.IsWithin(panel) == true)
                continue;

            // Being inside any open panel is enough: with A and B open, a target in B passes A,
            // then returns false here.
            if (target.IsWithin(panel))
                return false;

            anyIsOpen = true;
        }

        return anyIsOpen;
    }

    /// <summary>
    /// Besides known keys, a text with an underscore and no space or line break passes once
    /// Localization exists: "ui_coin" does, "big_red fish" does not.
    /// </summary>
    private static bool LooksLikeKey(string raw) =>
        Localization.HasKey(raw) || (Localization.Instance.Exists() && raw.Contains('_') && !raw.AsSpan().ContainsAny(' ', '\n'));

    private TooltipSource? InDocument(Element? element)
    {
        for (; element is not null; element = element.Parent)
        {
            // A provider, the element itself before its UserData, wins over the plain Tooltip
            // string, and its text is used as given, without translation.
            if ((element as ITooltipProvider ?? element.UserData as ITooltipProvider) is { } provider)
                return new TooltipSource(element, provider.GetTooltipText(), element.HasClass(TapClass));

            if (element.Tooltip is { Length: > 0 } raw)
                return new TooltipSource(element, Translate(raw), element.HasClass(TapClass));
        }

        return null;
    }

    private string Translate(string raw)
    {
        // An empty translation falls back to the raw text. One entry is kept, so resting on the
        // same tooltip does not translate it again.
        if (_lastTranslation?.Raw != raw)
            _lastTranslation = (raw, LooksLikeKey(raw) && Localization.Text(raw) is { Length: > 0 } text ? text : raw);

        return _lastTranslation.Value.Text;
    }
}
