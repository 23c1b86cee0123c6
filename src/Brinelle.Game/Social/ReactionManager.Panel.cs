using Brinelle.Game.Social.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social;

// Opening and closing the ring of reactions on a visit.
public sealed partial class ReactionManager
{
    private const string HoverParameter = "shared_hover";
    private const float PhoneAspect = 1.45f;

    public ReactionPanel? reactionPanel;
    public float mobileRadialScale = 2.2f;
    public float tabletRadialScale = 1.5f;

    /// <summary>A reaction sent and not yet answered or given up on. The ring stays shut meanwhile, for one at a time.</summary>
    public bool IsAwaitingReaction { get; private set; }

    public float RadialScale
    {
        get
        {
            if (!ReactionPanel.IsMobilePlatform)
                return 1f;

            var aspect = Math.Max(Display.Width, Display.Height) / (float)Math.Min(Display.Width, Display.Height);
            return aspect > PhoneAspect ? mobileRadialScale : tabletRadialScale;
        }
    }

    private static bool IsVisitShown => SocialManager.Instance.OrNull()?.selectedAquarium is not null;

    /// <summary>Marks a reaction as on its way, or back, and the visit HUD's React button with it.</summary>
    public void AwaitReaction(bool awaiting)
    {
        IsAwaitingReaction = awaiting;
        UITKPanels.Get<VisitHudUITK>()?.SetReactionAwaited(awaiting);
    }

    private static Vector2 ScreenCentre => new Vector2(Display.Width, Display.Height) / 2f;

    public void ToggleReactionPanel()
    {
        if (!IsVisitShown)
            return;

        if (reactionPanel is { Owner.IsActiveSelf: true })
            ClosePanel();
        else
            OpenPanel(ScreenCentre);
    }

    private void OpenPanelAtPointer()
    {
        if (IsVisitShown)
            OpenPanel(ReactionPanel.IsMobilePlatform ? null : Pointer.Position);
    }

    private void OpenPanel(Vector2? screenPoint)
    {
        if (IsAwaitingReaction || reactionPanel is not { Owner: var panel })
            return;

        StartOverAfterMidnight();
        ShowCount();
        panel.SetActive(true);
        panel.LocalScale = new Vector3(RadialScale);
        if (screenPoint is { } point)
            panel.Position = point.WithZ();

        AudioManager.Play(sounds => sounds.visit.reactionOpen);
        AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel(HoverParameter, "reactions");
    }

    private void ClosePanel()
    {
        reactionPanel?.Owner.SetActive(false);
        AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel(HoverParameter, "basic");
    }
}
