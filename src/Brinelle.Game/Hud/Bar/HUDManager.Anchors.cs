/*
 * Gives reward particles targets that follow the bar's buttons and counters. AimParticles picks
 * the way: without a bar the particles follow the decorate button's own rectangle, otherwise a
 * routine creates five empty anchors on the particles' canvas, hands them over once and then keeps
 * moving them over the matching screen rectangles.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Effects;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Hud;

// Rewards fly to canvas rectangles, and the bar's elements are not such. So unseen anchors are kept on top of them.
public sealed partial class HUDManager
{
    private const float RetargetSeconds = 0.5f;

    /// <summary>
    /// A toolbelt without width is not laid out, so items fly to the inventory button instead.
    /// </summary>
    public Rect ItemAttractorScreenRect() =>
        UITKPanels.Get<InventoryPanelUITK>()?.GetToolbeltScreenRect() is { Width: > 0f } toolbelt
            ? toolbelt
            : GetButtonScreenRect(HudButton.Inventory);

    private static CanvasRect CreateAnchor(string name, CanvasRoot canvas) =>
        new SceneObject(name, canvas.Owner).Add<CanvasRect>(rect => rect.Size = Vector2.Zero);

    private static void PlaceAnchor(CanvasRect anchor, Rect screenRect, CanvasRoot canvas)
    {
        // An element without width has no usable centre; the anchor then keeps its last place.
        if (anchor.Exists() && screenRect.Width > 0f)
            anchor.Position = canvas.Rect.ScreenToLocal(screenRect.Center);
    }

    private void AimParticles()
    {
        var particles = World.Find<UIParticleManager>(includeInactive: true);
        if (Bar is not { } bar)
            particles?.decorateObjToFollow = GetButtonRectTransform(HudButton.Decorate);
        else if (particles?.Owner.GetInParents<CanvasRoot>() is { } canvas)
            StartRoutine(RetargetParticleAnchors(bar, particles, canvas));
    }

    private IEnumerator RetargetParticleAnchors(HudBarUITK bar, UIParticleManager particles, CanvasRoot canvas)
    {
        // The money counter's width stands for the whole bar: before layout it is zero, and the
        // anchors would have nowhere to go.
        var laidOut = Wait.Until(() => bar.GetCurrencyScreenRect(HudBarUITK.MoneyCounter).Width > 0f);
        yield return laidOut;

        var money = CreateAnchor("UitkAnchor_Money", canvas);
        var shells = CreateAnchor("UitkAnchor_Shells", canvas);
        var xp = CreateAnchor("UitkAnchor_Xp", canvas);
        var toolbelt = CreateAnchor("UitkAnchor_Toolbelt", canvas);
        var decorations = CreateAnchor("UitkAnchor_Decorate", canvas);
        particles.SetUitkAttractors(money, shells, xp);
        particles.SetUitkToolbeltAttractor(toolbelt);
        particles.SetDecorateAttractor(decorations);

        while (true)
        {
            // The first placing follows the handover without a yield between, so the anchors are
            // in place before the routine first pauses.
            PlaceAnchor(money, bar.GetCurrencyScreenRect(HudBarUITK.MoneyCounter), canvas);
            PlaceAnchor(shells, bar.GetCurrencyScreenRect(HudBarUITK.ShellsCounter), canvas);
            PlaceAnchor(xp, bar.GetCurrencyScreenRect(HudBarUITK.XpCounter), canvas);
            PlaceAnchor(toolbelt, ItemAttractorScreenRect(), canvas);
            PlaceAnchor(decorations, GetButtonScreenRect(HudButton.Decorate), canvas);
            // Places are renewed twice a second, so an anchor can trail a moved button by up to
            // half a second.
            yield return Wait.RealSeconds(RetargetSeconds);

            // If the bar has lost its layout since, the loop waits for it to return before placing
            // anchors again.
            if (!laidOut.IsDone)
                yield return laidOut;
        }
    }
}
