namespace Brinelle.Game.Multiplayer;

/// <summary>
/// Where a boat that joins a trip is put: where it asked to be, unless another boat is already near, when it goes to the
/// first of a few other spawn points that keeps clear of every boat, or else to the least crowded of them. Boats that
/// shared a point would sit in one another, their names written over each other.
/// </summary>
public static class BoatBerth
{
    /// <summary>Between a new boat and the others: two hulls, and room for the names above them.</summary>
    public const float Clearance = 8f;

    /// <summary>
    /// Between a boat that comes back to where it was, as a new host takes the trip over, and the others: only a boat
    /// that would sit in another moves, for the crew may well have sailed side by side.
    /// </summary>
    public const float HullClearance = 4f;

    /// <summary>Enough for a full crew in the smallest spawn area, and few enough to cost nothing.</summary>
    public const int Tries = 32;

    /// <param name="wanted">The place asked for, or the first spawn point.</param>
    /// <param name="boats">Every boat on the water already.</param>
    /// <param name="another">Another spawn point, which may differ at each call.</param>
    /// <param name="clearance">The room that is enough.</param>
    public static Vector3 ClearOf(Vector3 wanted, IReadOnlyList<Vector3> boats, Func<Vector3> another, float clearance)
    {
        var (best, room) = (wanted, RoomAt(wanted, boats));
        for (var tried = 0; room < clearance && tried < Tries; tried++)
        {
            var candidate = another();
            var roomThere = RoomAt(candidate, boats);
            if (roomThere > room)
                (best, room) = (candidate, roomThere);
        }

        return best;
    }

    /// <summary>How far it is, over the water, to the nearest boat; without one, as far as can be.</summary>
    private static float RoomAt(Vector3 point, IReadOnlyList<Vector3> boats)
    {
        var room = float.PositiveInfinity;
        foreach (var boat in boats)
            room = MathF.Min(room, Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(boat.X, boat.Z)));

        return room;
    }
}
