namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// The rhythm of an idle walker: it strolls, arrives, often rests, and sets off somewhere new. On a decoration it moves
/// on to another now and then, and soon when it finds itself boxed in. Random choices come in as uniform draws in [0, 1].
/// </summary>
public static class StrollPlan
{
    /// <summary>A walker this near its goal, measured over the ground, has arrived.</summary>
    public const float ArrivalDistance = 0.2f;

    private const float RestChance = 0.8f;
    private const float ShortRestMin = 2f, ShortRestMax = 5f;
    private const float ArrivalRestMin = 2f, ArrivalRestMax = 6f;
    private const float ShortestFreeStroll = 1f;
    private const float StayMin = 60f, StayMax = 120f;
    private const float BoxedInStayMin = 6f, BoxedInStayMax = 12f;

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

    /// <summary>Whether a walker that has arrived rests before its next stroll.</summary>
    public static bool RestsOnArrival(float draw) => draw < RestChance;

    /// <summary>Seconds of the rest that follows an arrival, when there is one.</summary>
    public static float ArrivalRest(float draw) => Between(ArrivalRestMin, ArrivalRestMax, draw);

    /// <summary>Seconds of the rest after a landing, or when no stroll could be planned.</summary>
    public static float ShortRest(float draw) => Between(ShortRestMin, ShortRestMax, draw);

    /// <summary>
    /// Whether a stroll leaves a walker about where it is, so that it is boxed in, as it is when it finds no stroll at all.
    /// </summary>
    public static bool IsBoxedIn(float strollLength) => strollLength < ShortestFreeStroll;

    /// <summary>When a walker that has just landed moves on to another decoration.</summary>
    public static float RelocationAfterLanding(float now, float draw) => now + Between(StayMin, StayMax, draw);

    /// <summary>A walker boxed in on a decoration leaves it soon; one already due to leave sooner keeps its time.</summary>
    /// <param name="due">When it was due to move on.</param>
    public static float RelocationWhenBoxedIn(float due, float now, float draw) =>
        MathF.Min(due, now + Between(BoxedInStayMin, BoxedInStayMax, draw));

    // As a uniform random number between two bounds is drawn, so that a draw gives the same seconds either way.
    private static float Between(float min, float max, float draw) => min + draw * (max - min);
}
