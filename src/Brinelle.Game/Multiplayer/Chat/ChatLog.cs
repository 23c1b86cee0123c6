/*
 * Writes a row of text for each message that the FishingController's OnMessageReceived brings,
 * from OnStarted until OnDestroyed, and scrolls down to it. New lines and the pointer both change
 * the backdrop through FadeTo, which stops the running fade first, so the latest request wins.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

/// <summary>The chat's log on the older canvas. Its backdrop darkens for a new line and under the pointer.</summary>
public sealed class ChatLog : Component, IHoverTarget
{
    private const float LitAlpha = 0.8f;
    private const float RestingAlpha = 0.35f;
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 3f;

    public SceneObject? content;
    public Template? rowTemplate;
    public CanvasScrollView? scrollView;
    public CanvasImage? background;

    private Tween? _fade;

    public void AddMessageToLog(string username, string message)
    {
        if (content.IsGone() || rowTemplate is null)
            return;

        rowTemplate.Create<CanvasText>(content).Text = TripChat.Line(username, message);
        // The new row changes the content's height, so it is laid out before the view is scrolled
        // to the end.
        UiLayers.Layout();
        scrollView?.Progress = 1f;
        UiLayers.Layout();
        // Half a second to light up, three seconds of hold and half a second to dim: about four
        // seconds in all, unless another fade steps in.
        FadeTo(LitAlpha)?.OnComplete(() => FadeTo(RestingAlpha)?.WithDelay(HoldSeconds));
    }

    public void OnPointerEnter(CanvasPointer pointer) => FadeTo(LitAlpha);

    public void OnPointerExit(CanvasPointer pointer) => FadeTo(RestingAlpha);

    protected override void OnCreated()
    {
        if (TripChat.IsMobilePlatform)
            Owner.SetActive(false);
    }

    protected override void OnStarted() => FishingController.Instance.OrNull()?.OnMessageReceived += AddMessageToLog;

    protected override void OnDestroyed() => FishingController.Instance.OrNull()?.OnMessageReceived -= AddMessageToLog;

    private Tween? FadeTo(float alpha)
    {
        _fade?.Stop();
        return _fade = background?.TweenAlpha(alpha, FadeSeconds);
    }
}
