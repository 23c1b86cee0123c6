/*
 * Picks a pellet in a timed coroutine and closes in on it in small steps.
 * CheckForFoodPelletsRoutine sets targetFoodPellet and isEating, and SwimToFood heads there and
 * calls ConsumeFoodPellet once in reach. A bite starts eatingTimer, which holds IsGoingForFood
 * false until UpdateEatingTimers has counted it down. SwimToFood and FoodReachPoint dereference
 * the target, so they need IsGoingForFood to be true first.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;

namespace Brinelle.Game.Creatures.Movement;

// Finding pellets, swimming to them and biting.
public partial class FishBehaviour
{
    private const int QueryBufferSize = 32;
    private const float FoodCheckSeconds = 0.3f;
    private const float FoodSearchRadius = 20f;
    private const float SatedFood = 99f;
    private const float BiteDistance = 0.3f;
    private const float EatingRotationSpeed = 4f;
    private const float FoodDashFactor = 2f;

    protected bool isEating;
    protected SceneObject? targetFoodPellet;
    protected float eatingTimer;

    private readonly Collider[] _foodPelletBuffer = new Collider[QueryBufferSize];
    private FoodPellet? _cachedFoodPellet;

    /// <summary>False while the fish chews: it wanders off a little between bites.</summary>
    protected bool IsGoingForFood => isEating && targetFoodPellet.Exists() && eatingTimer <= 0;

    private bool IsHungry => fish != null && fish.FishData.Food < SatedFood;

    /// <summary>
    /// Where the fish itself has to be to eat: the pellet's position, clamped by the body's reach
    /// and kept above the sand. It can therefore differ from the pellet's own position.
    /// </summary>
    private Vector3 FoodReachPoint =>
        AboveSand(Aquarium.ClampSwimmingPosition(targetFoodPellet!.Position, BodyReach(), insideNavVolume: false));

    protected virtual IEnumerator CheckForFoodPelletsRoutine()
    {
        var interval = new Interval(FoodCheckSeconds);
        // A random first delay keeps fish that start together from all searching in the same
        // frame.
        yield return Wait.Seconds(Rng.Range(0, FoodCheckSeconds));
        while (true)
        {
            if (IsHungry)
                ChooseFood();
            yield return interval.Again();
        }
    }

    protected void UpdateEatingTimers()
    {
        if (eatingTimer > 0)
            eatingTimer -= Time.Delta;
        if (targetFoodPellet.IsGone())
            isEating = false;
    }

    /// <summary>Takes one bite of the pellet being pursued.</summary>
    protected void ConsumeFoodPellet()
    {
        // The component is looked up again only when the target has changed or the cached pellet
        // is gone.
        if (_cachedFoodPellet.IsGone() || _cachedFoodPellet.Owner != targetFoodPellet)
            _cachedFoodPellet = targetFoodPellet?.Get<FoodPellet>();

        // A finished pellet lingers until the frame ends; a second mouth must not get a bite out of it.
        if (!IsHungry || _cachedFoodPellet is not { IsUsedUp: false } pellet)
        {
            ForgetFood();
            return;
        }

        GameController game = GameController.Instance;
        // The meal is capped at what is missing: a fish 3 short of full gets 3 from a bite of 10.
        // The pellet is bitten all the same, and the event reports the uncapped 10 as a share of
        // baseFeedValue.
        fish!.Feed(MathF.Min(FishData.FullFood - fish.FishData.Food, pellet.FoodPerBite));
        pellet.Bite();
        game.onFeedFish?.Invoke(fish, pellet.FoodPerBite / game.baseFeedValue);
        eatingTimer = eatingCooldown;
    }

    private void ForgetFood()
    {
        targetFoodPellet = null;
        _cachedFoodPellet = null;
        isEating = false;
    }

    private void ChooseFood()
    {
        SceneObject? pellet = NearestPellet();
        // Finding nothing ends the pursuit through isEating alone; targetFoodPellet keeps its old
        // value.
        isEating = pellet != null;
        if (pellet == null)
            return;

        if (pellet != targetFoodPellet)
        {
            targetFoodPellet = pellet;
            _cachedFoodPellet = null;
        }

        targetPosition = pellet.Position;
    }

    /// <summary>
    /// Compares squared distances, which rank the same as real ones and need no root. The buffer
    /// limits a search to 32 colliders, and the tag sorts out others on the same layers.
    /// </summary>
    private SceneObject? NearestPellet()
    {
        SceneObject? nearest = null;
        float best = float.MaxValue;
        int count = Space.OverlapSphere(Owner.Position, FoodSearchRadius, _foodPelletBuffer, foodPelletLayerMask);
        foreach (Collider candidate in _foodPelletBuffer.AsSpan(0, count))
        {
            float distance = Vector3.DistanceSquared(Owner.Position, candidate.Owner.Position);
            if (candidate.Owner.Tag != "FoodPellet" || distance >= best)
                continue;

            nearest = candidate.Owner;
            best = distance;
        }

        return nearest;
    }

    private void SwimToFood()
    {
        Vector3 reachPoint = FoodReachPoint;
        // Measured to the reach point, not the pellet, or a large fish could never bite a pellet
        // lying where its body does not fit.
        if (Vector3.Distance(Owner.Position, reachPoint) <= BiteDistance)
        {
            ConsumeFoodPellet();
            return;
        }

        targetPosition = reachPoint;
        rotationSpeed = EatingRotationSpeed;
        RotateTowardsDirect(targetFoodPellet!.Position);
        // Twice the top speed, but at least the minimum for food: a maxSwimSpeed of 1 gives 2,
        // raised to 3. MoveTowards stops at the reach point, so the dash cannot overshoot.
        float speed = ClampSpeed(FoodDashFactor * maxSwimSpeed, SwimContext.Food);
        Owner.Position = Vector3.MoveTowards(Owner.Position, targetPosition, speed * Time.Delta);
    }
}
