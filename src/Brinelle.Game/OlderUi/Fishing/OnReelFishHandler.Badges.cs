/*
 * Reveals the badges of a caught fish one after another on its card. ShowBadges halts any earlier
 * reveal, empties the row and starts RevealBadges, which creates an icon, lets PopIn animate it
 * and waits before the next. StopBadgeReveal ends both the routine and the running animations, and
 * is also called when the card is reset. EnsureBadgeContainer has to run first, because without a
 * row ShowBadges does nothing.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

public sealed partial class OnReelFishHandler
{
    private const float BadgeFadeSeconds = 0.18f;
    private const float BadgeGrowSeconds = 0.35f;

    public Template? badgeTemplate;
    [Optional] public CanvasRect? badgeContainer;
    public float badgeSpawnInterval = 0.5f;
    public Vector2 badgeSize = new(75, 75);
    public Vector2 badgeContainerPosition = new(0, -190);
    public Vector2 badgeContainerSize = new(500, 80);
    public float badgeSpacing = 10f;
    public string badgePopSfx = "event:/SFX/Menus/Shared/_write";

    private Routine? _badgeRevealRoutine;

    /// <summary>
    /// Builds a row under the card if the scene supplies none. Alignment and spacing are set on a
    /// supplied row too, and either one stays hidden until there are badges.
    /// </summary>
    private void EnsureBadgeContainer()
    {
        if (badgeContainer is null)
        {
            badgeContainer = new SceneObject("BadgeContainer", Owner).Add<CanvasRect>();
            badgeContainer.Anchor = Anchor.Center;
            badgeContainer.Position = badgeContainerPosition;
            badgeContainer.Size = badgeContainerSize;
        }

        var row = badgeContainer.Owner.GetOrAdd<CanvasRow>();
        row.Align = row.CrossAlign = TextAlign.Center;
        row.Spacing = badgeSpacing;
        row.Stretch = false;
        badgeContainer.Owner.SetActive(false);
    }

    private void ShowBadges(FishData? fishData)
    {
        // Comes before the icons are destroyed, as their animations would otherwise still be
        // running on them.
        StopBadgeReveal();
        if (badgeContainer?.Owner is not { } row)
            return;

        row.DestroyChildren();
        // The row shows only with a template and at least one badge id. Its active state is read
        // back below to decide whether to start the reveal, so RevealBadges can rely on the
        // template.
        row.SetActive(badgeTemplate is not null && fishData is { badgeIds.Count: > 0 });
        if (row.IsActiveSelf)
            _badgeRevealRoutine =
                StartRoutine(RevealBadges(BadgeManager.Instance.OrNull()?.GetFrozenBadges(fishData) ?? [], row));
    }

    private IEnumerator RevealBadges(IReadOnlyList<Badge> badges, SceneObject row)
    {
        foreach (var badge in badges)
        {
            PopIn(badgeTemplate!.Create<CanvasImage>(row), badge);
            // With the interval at 0.5, three badges appear at 0, 0.5 and 1 second. Each has then
            // finished its 0.35 seconds of growth before the next one comes.
            yield return Wait.Seconds(badgeSpawnInterval);
        }

        _badgeRevealRoutine = null;
    }

    private void PopIn(CanvasImage image, Badge badge)
    {
        image.Picture = badge.icon;
        image.Rect.Size = badgeSize;
        // Starts unseen and without size, so that the fade and the growth below have somewhere to
        // come from.
        image.Color = Color.White.WithAlpha(0);
        image.Owner.LocalScale = Vector3.Zero;
        if (image.Get<TooltipProvider>() is { } tooltip)
        {
            tooltip.tooltipText = $"{badge.Name}\n{badge.Description}";
            tooltip.useLocalized = false;
        }

        image.TweenAlpha(1, BadgeFadeSeconds);
        image.Owner.TweenScale(Vector3.One, BadgeGrowSeconds).WithEase(Ease.OutBack);
        AudioManager.Play(badgePopSfx);
    }

    private void StopBadgeReveal()
    {
        _badgeRevealRoutine?.Stop();
        _badgeRevealRoutine = null;
        // Hidden icons are included, since the row may already be switched off. The fade is tied
        // to the image and the growth to its scene object, so both have to be stopped.
        foreach (var image in badgeContainer?.Owner.GetAllInChildren<CanvasImage>(includeInactive: true) ?? [])
        {
            Tween.StopAll(image);
            Tween.StopAll(image.Owner);
        }
    }
}
