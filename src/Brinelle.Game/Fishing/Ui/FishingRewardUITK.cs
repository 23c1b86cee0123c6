/*
 * Runs the reward card from its showing to its answer. OnShown binds the buttons, and each of them
 * leads through Keep, Sell or Discard to AnswerAndClose, which reports true only for keeping and
 * then deactivates the owner. If OnHidden finds a callback still waiting, it reports false.
 * Calling Close directly drops the callback, so that way out reports nothing.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing.Ui;

/// <summary>The card that shows a catch. It grants nothing itself: it reports the player's choice, once.</summary>
public sealed partial class FishingRewardUITK : UitkPanel
{
    private const float GlowDegreesPerSecond = 180f;

    [Authored] private string _glowLoopEvent = "event:/SFX/Fishing/_win_discovery_idle";
    [Authored] private string _keepSfx = "event:/SFX/Fishing/_keep";
    [Authored] private string _discardSfx = "event:/SFX/Fishing/_discard";

    private Action<bool>? _onResult;
    private Element? _glow;
    private float _glowAngle;
    private EventInstance _glowLoop;
    /// <summary>
    /// Compared with Time.RealNow; Fill sets it anew for each catch.
    /// </summary>
    private float _sellArmedAt;

    public enum Mode
    {
        Fish,
        Item,
        Junk,
        Decoration,
    }

    public static bool IsShowing { get; private set; }

    protected override int? SortingOrder => 7;

    public override void CloseAsPanel() => Close();

    public void Keep() => AnswerAndClose(true);

    public void Sell() => AnswerAndClose(false);

    public void Discard() => AnswerAndClose(false);

    public void Close()
    {
        // Must be cleared before the owner is deactivated, or OnHidden would find the callback and
        // answer false.
        _onResult = null;
        Owner.SetActive(false);
    }

    protected override void OnShown()
    {
        Root.Name = "FishingReward-container";
        _glow = Find("fish-reward-glow");
        BindButton("fish-reward-keep", () => Choose(Keep, _keepSfx));
        BindButton("fish-reward-sell", SellIfArmed);
        BindButton("fish-reward-discard", () => Choose(Discard, _discardSfx));
        // Values set before the elements existed are written to them now, through the same
        // setters.
        SetNewDiscovery(_showNew);
        SetSalePrice(_salePrice);

        if (!string.IsNullOrWhiteSpace(_glowLoopEvent) && AudioManager.Instance.OrNull() is { } audio)
            _glowLoop = audio.StartEvent(_glowLoopEvent);

        IsShowing = true;
    }

    protected override void OnHidden()
    {
        // The discovery flag is cleared so that the next catch doesn't inherit it; the sale price
        // stays until it is set again.
        IsShowing = _showNew = false;
        StopBadgeReveal();
        FishingSounds.Stop(ref _glowLoop);
        Answer(false);
    }

    protected override void OnFrame()
    {
        // Wrapped at 360 so that the angle doesn't grow without end. One turn takes two seconds.
        _glowAngle = Maths.Repeat(_glowAngle + GlowDegreesPerSecond * Time.Delta, 360f);
        _glow?.Style.Rotate = -_glowAngle;
    }

    private static void Choose(Action choice, string sound)
    {
        choice();
        AudioManager.Play(sound);
    }

    /// <summary>The player may still be tapping from the fight, and must not sell the catch unseen.</summary>
    private void SellIfArmed()
    {
        // A tap that comes too early is dropped: the card stays open and the callback keeps
        // waiting.
        if (Time.RealNow >= _sellArmedAt)
            Sell();
    }

    private void AnswerAndClose(bool keep)
    {
        Answer(keep);
        Close();
    }

    /// <summary>The callback is forgotten first, because it may turn to the card again.</summary>
    private void Answer(bool keep)
    {
        var callback = _onResult;
        _onResult = null;
        callback?.Invoke(keep);
    }
}
