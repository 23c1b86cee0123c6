namespace Brinelle.Engine.Modelling;

/// <summary>Irregularity that comes out the same on every run.</summary>
internal static class Scatter
{
    /// <summary>A value from -1 to 1 that depends only on the two numbers.</summary>
    public static float Signed(int index, int salt)
    {
        uint hash = unchecked((uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 0x165667B1);
        hash = unchecked((hash ^ (hash >> 15)) * 0x2C1B3C6D);
        hash = unchecked((hash ^ (hash >> 13)) * 0x297A2D39);
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    public static Vector2 InSquare(int index, int salt) => new(Signed(index, salt), Signed(index, salt + 101));

    public static Vector3 InCube(int index, int salt) => new(InSquare(index, salt), Signed(index, salt + 211));
}
