namespace Brinelle.Game.Kit;

// PENDING
/// <summary>Which interface profile the game runs with.</summary>
public static class PlatformProfile
{
    public static bool IsMobile => true;
}
