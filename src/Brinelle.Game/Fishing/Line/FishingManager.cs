/*
 * Sets up a boat's line and keeps it current. OnStarted and OnBecameOwned both lead to
 * InitializeWhenLoaded, which calls Initialize at once or when SceneController raises
 * OnFishingLoaded. Initialize has two stages with a flag each: the effects that any boat needs,
 * then the local part for the player's own boat, which may fall due only on a later call, once
 * ownership has arrived. OnFrame does nothing before the second stage is done.
 */
namespace Brinelle.Game.Fishing;

/// <summary>
/// One boat's fishing line: aiming, the cast, the wait for a bite and the moment in which to hook it. Only the boat's owner
/// plays; on other devices it just shows the line.
/// </summary>
public sealed partial class FishingManager : NetworkedComponent
{
    /// <summary>
    /// A distance per frame, not a speed: at 60 frames a second, a boat moving 0.3 units a second
    /// covers 0.005 a frame and counts as still.
    /// </summary>
    private const float WakeThreshold = 0.01f;

    public float maxFishingDistance = 20f;
    public float minCastingDistance = 2f;

    /// <summary>The chance of a bite in each second.</summary>
    public float fishBiteFrequency = 0.5f;

    public float reelWindowDuration = 1f;

    /// <summary>Nobody waits longer for a bite than this many seconds.</summary>
    public float maxFishingTime = 15f;

    public float castArcHeight = 1.5f;
    public LineRenderer fishingLineRenderer = null!;
    public Template? rippleEffectTemplate;
    public Template? splashEffectTemplate;
    [Optional] public ParticleEmitter? movementRippleParticles;
    public SceneObject? playerMarker;
    public Template? castIndicatorTemplate;
    public LayerMask obstacleLayerMask;
    public LayerMask boatLayer;

    private BoatPlayer? _boat;
    private bool _initialized;
    private bool _isLocalBoatInitialized;
    private Vector3 _lastBoatPosition;
    private bool _wasMoving;

    /// <summary>The line of the player's own boat.</summary>
    private static readonly SingleInstance<FishingManager> Slot = new();

    /// <summary>
    /// Can be null in spite of its type, as long as no boat has taken the slot.
    /// </summary>
    public static FishingManager Instance => Slot.Current!;

    private static bool IsSolo => FishingController.Instance is { IsDestroyed: false, SINGLE_PLAYER: true };

    private static FishingMinigame? Minigame => FishingMinigame.Instance.OrNull();

    private static FishingUIManager? Prompts => FishingUIManager.Instance.OrNull();

    private static bool IsFighting => Minigame is { fighting: true };

    /// <summary>
    /// A solo boat counts as the player's own even when the network reports no ownership.
    /// </summary>
    private bool IsOwnBoat => IsOwned || IsSolo;

    protected override void OnCreated() => _boat = Get<BoatPlayer>();

    protected override void OnStarted() => InitializeWhenLoaded();

    protected override void OnBecameOwned()
    {
        // Taken at once, because the local setup may still have to wait for the scene.
        // InitializeLocalBoat takes the slot too, which covers a solo boat that never passes
        // through here.
        Slot.Take(this);
        InitializeWhenLoaded();
    }

    protected override void OnFrame()
    {
        if (!_isLocalBoatInitialized)
            return;

        // During a visit the boat stays afloat, but the pointer is in somebody's aquarium.
        if (FishingController.Instance.OrNull() is { fishingSceneObject.IsActive: true })
            FollowPointer();

        if (isCasting)
        {
            // In flight the line ends at the tip that the tween last set, afterwards at the synced
            // target. Redrawing from the boat's position each frame keeps the near end on the
            // boat.
            UpdateFishingLineArc(Owner.Position, _lineAnimationComplete ? _syncedCastPosition.Value : _currentLineEnd);
            CountDownReelWindow();
        }

        UpdateWake();
    }

    protected override void OnDestroyed()
    {
        FishingSounds.Stop(ref _rippleSound);
        FishingSounds.Stop(ref _castSound);
        // Removing a handler that was never added does nothing, so this works whichever stage of
        // the setup was reached.
        Minigame?.OnWinReward -= HandleWinReward;
        _boat?.OnPlayerMove -= CancelCasting;
        _boat?.OnPlayerMove -= LoseRunningFight;
        // SceneController belongs to the aquarium and outlives the trip; a handler left there
        // would call Initialize on a destroyed boat.
        SceneController.Instance.OrNull()?.OnFishingLoaded -= Initialize;
    }

    private static void LoseRunningFight()
    {
        if (IsFighting)
            Minigame?.LoseFight();
    }

    private void InitializeWhenLoaded()
    {
        // Both callers can come before the scene is ready. Removing first keeps it to one
        // subscription.
        SceneController.Instance.OrNull()?.OnFishingLoaded -= Initialize;
        if (FishingController.Instance.Exists())
            Initialize();
        else
            SceneController.Instance.OrNull()?.OnFishingLoaded += Initialize;
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _rippleEffect = CreateHidden(rippleEffectTemplate);
            _splashEffect = CreateHidden(splashEffectTemplate);
            movementRippleParticles ??= Owner.GetInChildren<ParticleEmitter>();
            _lastBoatPosition = Owner.Position;
            _initialized = true;
        }

        if (IsOwnBoat && !_isLocalBoatInitialized)
            InitializeLocalBoat();
    }

    /// <summary>
    /// Runs once, guarded by the flag set near its end. A second run would add another bite check
    /// and attach the handlers twice, so that one win would be handled two times.
    /// </summary>
    private void InitializeLocalBoat()
    {
        Slot.Take(this);
        Repeat(BiteCheckSeconds, BiteCheckSeconds, CheckForBite);
        _boat?.OnPlayerMove += CancelCasting;
        _boat?.OnPlayerMove += LoseRunningFight;
        _castIndicatorInstance = CreateHidden(castIndicatorTemplate);
        Minigame?.OnWinReward += HandleWinReward;
        playerMarker?.SetActive(true);
        if (CaughtFish.HasNowhereToGo)
            CaughtFish.ShowAquariumsFull(onTopOfEverything: false);

        CanvasInput.Select(null);
        _isLocalBoatInitialized = true;
        // The boat may have moved between the two stages while OnFrame was idle; an old position
        // would look like movement and start the wake.
        _lastBoatPosition = Owner.Position;
    }

    private SceneObject? CreateHidden(Template? template)
    {
        var created = template?.Create(Owner);
        created?.SetActive(false);
        return created;
    }

    private void UpdateWake()
    {
        // The particles are touched only when the state flips: moving from 0 to 0.05 in one frame
        // plays them, and the first frame that covers 0.01 or less stops them.
        var isMoving = Vector3.Distance(Owner.Position, _lastBoatPosition) > WakeThreshold;
        if (isMoving && !_wasMoving)
            movementRippleParticles?.Play();
        else if (!isMoving && _wasMoving)
            movementRippleParticles?.Stop();

        _wasMoving = isMoving;
        _lastBoatPosition = Owner.Position;
    }
}
