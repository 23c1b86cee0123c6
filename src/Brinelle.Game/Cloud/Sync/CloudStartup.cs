namespace Brinelle.Game.Cloud;

/// <summary>How far the start-up read of the cloud copy has come, and whether the start chain stopped waiting for it.</summary>
public enum CloudStartup
{
    /// <summary>The answer is awaited, and the start chain still waits for it.</summary>
    Waiting,

    /// <summary>The start chain went on without the answer, which is still awaited.</summary>
    GaveUp,

    /// <summary>There was nothing to ask, or the answer came while the start chain waited.</summary>
    Answered,

    /// <summary>The answer came, but the start chain had given up on it: nothing was decided by it.</summary>
    AnsweredLate,
}
