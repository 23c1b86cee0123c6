namespace Brinelle.Game.Creatures.Crabs;

/// <summary>The rhythm of an idle walker: it strolls, arrives, often rests, and sets off somewhere new.</summary>
public static class StrollPlan
{
    /// <summary>A walker this near its goal, measured over the ground, has arrived.</summary>
    public const float ArrivalDistance = 0.2f;

    private const float RestChance = 0.8f;

    /// <summary>What an idle walker does next.</summary>
    /// <param name="restLeft">Seconds of rest left.</param>
    /// <param name="flatDistance">How far it is from its goal over the ground.</param>
    /// <param name="walkedRoute">Whether it has walked the whole route that leads to its goal.</param>
    /// <param name="directionLeft">Seconds left before it picks a new goal anyway.</param>
    public static StrollStep Next(float restLeft, float flatDistance, bool walkedRoute, float directionLeft)
    {
        if (restLeft > 0)
            return StrollStep.Rest;
        if (flatDistance < ArrivalDistance || walkedRoute)
            return StrollStep.PickAfterArriving;

        return directionLeft <= 0 ? StrollStep.PickAnew : StrollStep.Walk;
    }

    /// <summary>Whether a walker that has arrived rests before its next stroll, given a uniform draw in [0, 1].</summary>
    public static bool RestsOnArrival(float draw) => draw < RestChance;
}
