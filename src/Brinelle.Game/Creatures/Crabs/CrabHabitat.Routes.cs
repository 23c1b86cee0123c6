namespace Brinelle.Game.Creatures.Crabs;

// Routes over the sand, planned on the grid of the aquarium surveyed last.
public static partial class CrabHabitat
{
    /// <summary>A shortcut is taken even when it costs this much of the way around: straight lines look purposeful.</summary>
    public const float ShortcutAllowance = FloorRoutes.ShortcutAllowance;

    private static readonly FloorRoutes Routes = new(Grid, below => Rng.Range(0, below));

    /// <summary>The effort of walking in a straight line; infinite when the walker does not fit.</summary>
    public static float StraightEffort(Vector3 from, Vector3 to, float reach) => Routes.StraightEffort(from, to, reach);

    /// <summary>
    /// Plans a way to the goal. When it cannot be reached, the route ends at the roomiest place <paramref name="within"/>
    /// that distance of it, or else at the nearest.
    /// </summary>
    public static void PlanWalk(Vector3 from, Vector3 goal, float reach, float within, List<Vector3> route) =>
        Routes.PlanWalk(from, goal, reach, within, route);

    /// <summary>Plans a way to some pleasant place whose cost lies between the two distances.</summary>
    public static bool TryPlanStroll(Vector3 from, float reach, float minDistance, float maxDistance, List<Vector3> route) =>
        Routes.TryPlanStroll(from, reach, minDistance, maxDistance, route);
}
