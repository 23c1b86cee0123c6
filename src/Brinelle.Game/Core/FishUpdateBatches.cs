namespace Brinelle.Game.Core;

/// <summary>How the fish update of each second is spread over frames, so that a full tank never costs a long one.</summary>
public static class FishUpdateBatches
{
    private const int MostChildrenInOneFrame = 40;
    private const int BatchesPerUpdate = 8;
    private const int SmallestBatch = 12;
    private const int LargestBatch = 48;

    /// <summary>A large tank, and every tank on a phone, is updated in batches.</summary>
    public static bool IsSpread(int children, bool isMobile) => children > MostChildrenInOneFrame || isMobile;

    /// <summary>An eighth of the tank's children to a frame, within bounds.</summary>
    public static int BatchSize(int children) => Math.Clamp(children / BatchesPerUpdate, SmallestBatch, LargestBatch);
}
