namespace Brinelle.Server.Reactions;

/// <summary>A reaction left on a tank, at a place given in ten-thousandths of the screen.</summary>
public sealed record Reaction(Guid AquariumId, string Type, int XScreenPos, int YScreenPos)
{
    private const int ScreenSize = 10_000;

    public bool PaysShells() => Type is "HEART" or "COOL" or "CUTE";

    public bool IsWellFormed() =>
        (PaysShells() || Type == "NO_SHELLS") && XScreenPos is >= 0 and <= ScreenSize && YScreenPos is >= 0 and <= ScreenSize;
}
