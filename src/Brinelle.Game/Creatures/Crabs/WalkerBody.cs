namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// How much room a floor walker takes, judged from its reach alone, and where its feet may be. Its body is a box one
/// step above its feet; the floor ends a body's reach short of the side panes and the back of the tank.
/// </summary>
public static class WalkerBody
{
    public const float FloorXMin = -19f;
    public const float FloorXMax = 19f;
    public const float FloorZMin = -4.2f;
    public const float FloorZMax = 5f;

    /// <summary>No part of a walker goes further back than this, a hair short of its distance from the glass.</summary>
    public const float BackLimit = 6.1099997f;

    /// <summary>Feet stand this far above a surface.</summary>
    public const float FootLift = 0.05f;

    /// <summary>Anything lower is stepped over.</summary>
    public const float StepHeight = 0.45f;

    /// <summary>The share of a walker's reach that is body, and cannot squeeze past anything. The rest is legs.</summary>
    public const float CoreShare = 0.5f;

    // A square body needs its half-diagonal to land whichever way it faces.
    private const float LandingRoomFactor = 1.42f;

    /// <summary>The half-size of the box that stands for the body.</summary>
    public static Vector3 Extents(float reach)
    {
        float side = MathF.Max(0.75f * reach, 0.4f);
        return new Vector3(side, MathF.Max(0.4f * reach, 0.5f), side);
    }

    /// <summary>Where the body's box is centred when the feet stand on a surface turned by <paramref name="slope"/>.</summary>
    public static Vector3 Center(Vector3 feet, float reach, Quaternion slope) =>
        feet + slope * Vector3.Up * (Extents(reach).Y + StepHeight);

    /// <summary>How many of the grid's height bands the body stands in.</summary>
    public static int Bands(float reach)
    {
        float height = 2 * Extents(reach).Y;
        int bands = 1;
        while (bands < SandGrid.BandCount && SandGrid.BandFloor(bands) < height)
            bands++;
        return bands;
    }

    /// <summary>The clearance that a cell must have for a route to pass through it: the core, less half a cell.</summary>
    public static float RouteRoom(float reach) => CoreShare * reach - SandGrid.Cell / 2;

    /// <summary>The clearance that a walker needs to land in a cell, turned whichever way.</summary>
    public static float LandingRoom(float reach) => LandingRoomFactor * Extents(reach).X;

    /// <summary>Whether a walker's feet may be here: on the floor, with the body clear of the panes.</summary>
    public static bool IsOnFloor(Vector3 feet, float reach) => FitsBetweenPanes(feet, reach) && feet.Z <= FloorZMax;

    /// <summary>Whether the body keeps clear of the side panes and the back, wherever it stands.</summary>
    public static bool FitsBetweenPanes(Vector3 feet, float reach) =>
        MathF.Abs(feet.X) + reach <= FloorXMax && feet.Z >= FloorZMin && feet.Z + reach <= BackLimit;
}
