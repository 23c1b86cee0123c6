/*
 * Moves the player's rod along the band under pull and fall. PrepareRod sizes it from the rod
 * level before a fight, and UpdateRod then runs first in each tick, turning input into speed and
 * position through FightRules. MoveRod is the one place that writes the position, and it redraws
 * the rod each time.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

// Positions are the centres of the markers, in band units from the band's middle.
public sealed partial class FishingMinigame
{
    private const float ParentWidth = FishingMinigameUITK.BandWidth;
    private const float RodStartX = -402.395f;

    public float rodAcceleration = 300f;
    public float rodGravity = -500f;
    public float maxRodSpeed = 600f;

    /// <summary>The share of its speed that the rod keeps when it bounces off the left end.</summary>
    public float rodBounceDamping = 0.5f;

    public float smallestRodSizeAreaRatioInRelationToParent = 0.1f;
    public float biggestRodSizeAreaRatioInRelationToParent = 0.4f;
    public float leftMarginPercentage = 0.2f;
    public float rightMarginPercentage = 0.05f;

    /// <summary>Seconds for one turn of the reel's handle.</summary>
    public float spinDuration = 1f;

    /// <summary>
    /// Stays set while the rod rests on the left end, to keep its small repeated bounces quiet.
    /// </summary>
    private bool _isAtLeftLimit;
    /// <summary>
    /// Set by OnFrame on a press and cleared by the next pulling tick, so each press sounds once
    /// however many ticks follow.
    /// </summary>
    private bool _pullPressLatched;

    public float rodX { get; private set; } = RodStartX;

    public float rodWidth { get; private set; } = 195.21f;

    public float rodVelocity { get; private set; }

    /// <summary>
    /// With the default margin of 0.2 this is 0.3 of the band left of its middle; RightEnd is 0.45
    /// right of it.
    /// </summary>
    private float LeftEnd => ParentWidth * leftMarginPercentage - ParentWidth / 2;

    private float RightEnd => ParentWidth / 2 - ParentWidth * rightMarginPercentage;

    private bool IsPulling =>
        Pointer.IsHeld()
        || mobileIsHolding
        || (MouseInput.Instance.OrNull() is { } input && Gamepad.IsHeld(input.controllerSouthButtonInputName));

    private void PrepareRod()
    {
        var rodLevel = Player.Instance.FishingRodLevel;
        // Halfway up the rod levels, the default sizes give a quarter of the band.
        rodWidth = ParentWidth
            * Maths.Lerp(smallestRodSizeAreaRatioInRelationToParent, biggestRodSizeAreaRatioInRelationToParent, rodLevel.Ratio);
        // Speed left from the last fight must not carry over.
        rodVelocity = 0;
        MoveRod(rodX);
    }

    private void UpdateRod(float seconds)
    {
        var isPulling = IsPulling;
        if (isPulling && _pullPressLatched)
        {
            _pullPressLatched = false;
            AudioManager.Play(sounds => sounds.fishing.minigamePull);
        }

        var acceleration = isPulling ? rodAcceleration : rodGravity;
        // The limits are for the rod's centre, so each lies half a rod inside the band's end.
        var left = LeftEnd + rodWidth / 2;
        var right = RightEnd - rodWidth / 2;
        var move = FightRules.MoveRod(rodX, rodVelocity, acceleration, maxRodSpeed, seconds, left, right, rodBounceDamping);
        if (move.Bounced && !_isAtLeftLimit)
            AudioManager.Play(sounds => sounds.fishing.minigameBounce);

        // A rod at rest on the left falls at -5 in a default tick, bounces to 2.5, then falls at
        // -2.5 and bounces again. It has not come clear of the end, so only the first bounce is
        // heard.
        _isAtLeftLimit = move.Bounced || (_isAtLeftLimit && !move.IsClearOfLeftEnd);
        rodVelocity = move.Velocity;
        MoveRod(move.X);
        view?.SetHandleSpin(FightRules.HandleSpin(rodX, left, right, isPulling), spinDuration);
    }

    /// <summary>
    /// Does not limit the position; UpdateRod does that on the next tick.
    /// </summary>
    private void MoveRod(float x)
    {
        rodX = x;
        view?.SetRod(rodX, rodWidth);
    }
}
