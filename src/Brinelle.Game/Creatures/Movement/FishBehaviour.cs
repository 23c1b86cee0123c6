using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Social;

namespace Brinelle.Game.Creatures.Movement;

/// <summary>
/// Steers a swimming fish: it wanders the tank, goes for food and follows its mate. Snails and crabs derive from it and
/// replace the steps that they take differently.
/// </summary>
public partial class FishBehaviour : Component
{
    protected const float breedingDuration = 2f;
    protected const float MateContactDistance = 3f;
    protected const float IdleRotationSpeed = 1.2f;
    protected const float BreedingRotationSpeed = 2f;
    protected const float AnimationSampleSeconds = 0.2f;

    private const float MinAnimationSpeed = 0.1f;
    private const float MaxAnimationSpeed = 2f;

    /// <summary>Replaced at the start by the speed of the species.</summary>
    public float maxSwimSpeed = 2f;

    public float rotationSpeed = 1f;

    /// <summary>A new destination is chosen after one to two of these intervals, in seconds.</summary>
    public float directionChangeInterval = 10f;

    /// <summary>Seconds between two bites.</summary>
    public float eatingCooldown = 1f;

    protected Vector3 targetPosition;
    protected float currentSwimSpeed;
    protected float directionChangeTimer;
    protected float maxSwimHeight;
    protected Vector3 previousPosition;
    protected SceneObject? targetMate;
    protected bool isBreeding;
    protected float breedingTimer;
    protected float raycastCheckTimer;
    protected float raycastCheckInterval = 0.3f;
    protected Animator? animator;
    protected Fish? fish;
    protected LayerMask foodPelletLayerMask;
    protected LayerMask fishLayerMask;
    protected LayerMask decorationLayerMask;

    /// <summary>What a fish is swimming for, which decides how slow it may be.</summary>
    public enum SwimContext
    {
        Idle,
        Food,
        Breeding,
    }

    public bool IsBreeding => isBreeding;

    /// <summary>The player's own aquarium when one is shown, else the one being visited.</summary>
    internal static Aquarium? ActiveAquarium =>
        GameController.Instance?.selectedAquarium.OrNull() ?? SocialManager.Instance?.selectedAquarium.OrNull();

    protected bool IsFollowingMate => isBreeding && targetMate.Exists();

    public void Init()
    {
        foodPelletLayerMask = LayerMask.Of("Food");
        fishLayerMask = LayerMask.Of("Fish");
        decorationLayerMask = LayerMask.Of("Decoration");
        animator = Owner.GetInChildren<Animator>();
        fish = Owner.Get<Fish>();
        if (fish == null)
            return;

        maxSwimHeight = fish.fishType.maxSwimHeight;
        maxSwimSpeed = fish.fishType.speed * fish.BadgeSpeedMultiplier;
        if (Owner.Get<RigidBody>() is { } body)
        {
            body.isKinematic = true;
            body.useGravity = false;
        }

        currentSwimSpeed = Rng.Range(SlowestCruise * maxSwimSpeed, maxSwimSpeed);
        targetPosition = GetTargetFromCache();
        directionChangeTimer = FirstDirectionChangeDelay();
        previousPosition = Owner.Position;
        StartRoutines(fish.isVisiting);
    }

    /// <summary>Sets off after a mate.</summary>
    public void Breed(SceneObject target)
    {
        targetMate = target;
        isBreeding = true;
        breedingTimer = 0;
    }

    public void StopBreeding()
    {
        targetMate = null;
        isBreeding = false;
        breedingTimer = 0;
    }

    /// <summary>Between the two values, and more often near their middle.</summary>
    protected static float WeightedRandom(float min, float max) => (Rng.Range(min, max) + Rng.Range(min, max)) / 2;

    /// <summary>The share of the way to go this frame, so that a turn takes equally long at any frame rate.</summary>
    protected static float EaseShare(float rate) => 1 - MathF.Exp(-rate * Time.Delta);

    protected override void OnStarted() => Init();

    protected override void OnFrame()
    {
        if (fish == null)
            return;

        MeasureBodyIfDue();
        if (!fish.isFrozen)
            Swim();
        KeepInsideSwimBounds();
    }

    protected float FirstDirectionChangeDelay() => Rng.Range(0.3f, 0.8f) * directionChangeInterval;

    protected float NextDirectionChangeDelay() => Rng.Range(directionChangeInterval, 2 * directionChangeInterval);

    /// <summary>Keeps the pair together for a moment once they have met, and then lets the mate go.</summary>
    protected void CountDownContact()
    {
        if (breedingTimer <= 0)
            breedingTimer = breedingDuration;

        breedingTimer -= Time.Delta;
        if (breedingTimer <= 0)
            StopBreeding();
    }

    /// <summary>Beats the tail as fast as the fish really moves.</summary>
    protected virtual IEnumerator SetAnimationSpeed()
    {
        var interval = new Interval(AnimationSampleSeconds);
        yield return Wait.Seconds(Rng.Range(0, AnimationSampleSeconds));
        while (animator.Exists())
        {
            float speed = SampleSpeed();
            animator.Speed = Maths.Clamp(maxSwimSpeed > 0 ? speed / maxSwimSpeed : 0, MinAnimationSpeed, MaxAnimationSpeed);
            yield return interval.Again();
        }
    }

    /// <summary>The speed since the last sample.</summary>
    protected float SampleSpeed()
    {
        float distance = Vector3.Distance(Owner.Position, previousPosition);
        previousPosition = Owner.Position;
        return distance / AnimationSampleSeconds;
    }

    private void StartRoutines(bool isVisiting)
    {
        if (!isVisiting)
        {
            StartRoutine(CheckForFoodPelletsRoutine());
            StartRoutine(CheckForOtherFishRoutine());
        }

        StartRoutine(SetAnimationSpeed());
    }

    private void Swim()
    {
        UpdateEatingTimers();
        if (IsFollowingMate)
            SwimAfterMate(targetMate!);
        else if (IsGoingForFood)
            SwimToFood();
        else
            SwimIdly();

        LevelModel();
    }
}
