/*
 * Subscribes one-shot sounds to the game's events once the audio manager raises OnInit.
 * Separately, each frame compares the cleaning cue with its last value to start, update or stop a
 * single held sponge sound. While cleaning lasts, the pointer's smoothed speed goes to the mixer
 * as a global parameter.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Sound;

/// <summary>Turns the game's events into sounds, and runs the sponge's squeak while the player cleans.</summary>
public sealed class MainEventsManager : Component
{
    /// <summary>How quickly the sponge's sound follows the pointer's speed, a second.</summary>
    public float smoothSpeed = 5;

    private Vector2 _lastMousePosition;
    private float _currentSpeed;
    private EventInstance _cleaning;
    private bool _wasCleaning;

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// OnInit is raised once, so the subscription has to be in place before then.
    /// </summary>
    protected override void OnStarted() => Audio.OnInit += Init;

    protected override void OnFrame()
    {
        var cleans = SoundCues.IsCleaning.Open();
        if (cleans && !_wasCleaning)
            StartCleaning();

        if (cleans)
            FollowSponge();
        else if (_wasCleaning)
            Audio.StopEvent(_cleaning);

        // Stored last, so the next frame can tell a change from a continuing state.
        _wasCleaning = cleans;
    }

    private static void Init()
    {
        var game = GameController.Instance;
        var sounds = Audio.audioEvents;
        game.onButtonHover += () => Audio.PlayOneShot(sounds.menuShared.hover);
        game.onFishSold += _ => Audio.PlayOneShot(sounds.fishMenu.sell);
        game.onUseEgg += _ => Audio.PlayOneShot(sounds.items.eggUse);
        game.onUseGrowthPotion += _ => Audio.PlayOneShot(sounds.items.growthUse);
        game.onUseHealthPotion += _ => Audio.PlayOneShot(sounds.items.aidUse);
        game.onUseMutationItem += (_, _) => Audio.PlayOneShot(sounds.items.syringeUse);
        // The variant goes along as a parameter, so one event serves all fish.
        game.onFishHatch += fish => Audio.PlayOneShotWithParameters(sounds.fish.hatch, ("Fish_Variant", fish.FishData.variant));
        game.dirtManager.onFullyClean += () => Audio.PlayOneShot(sounds.items.spongeOnclean);
        game.onUseFood += () => Audio.PlayOneShot(sounds.items.foodUse);
        game.onLootBubblePopped += _ => Audio.PlayOneShot(sounds.other.lootCollect);
        game.onClickOnNothing += PlayTap;
    }

    private static void PlayTap()
    {
        if (!SoundCues.IsFishing.Open())
            Audio.PlayOneShot(Audio.audioEvents.other.tap);
    }

    private void StartCleaning()
    {
        // FollowSponge runs in this same frame, and starting from the current position keeps the
        // first distance from being a jump.
        _lastMousePosition = Pointer.Position;
        _currentSpeed = 0;
        _cleaning = Audio.StartEvent(Audio.audioEvents.items.spongeUse);
    }

    private void FollowSponge()
    {
        // With time stopped there is no speed to measure.
        if (Time.Delta > 0)
        {
            // A move of 30 units in 0.02 seconds is a speed of 1500; with smoothSpeed 5 the weight
            // is 0.1, so from 0 the smoothed speed becomes 150.
            var speed = Vector2.Distance(Pointer.Position, _lastMousePosition) / Time.Delta;
            _currentSpeed = Maths.Lerp(_currentSpeed, speed, Time.Delta * smoothSpeed);
        }

        // Sent even when time is stopped, repeating the last speed.
        Audio.SetEventGlobalParameter("cleaning_speed", _currentSpeed);
        _lastMousePosition = Pointer.Position;
    }
}
