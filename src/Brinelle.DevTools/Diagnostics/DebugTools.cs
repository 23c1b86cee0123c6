/*
 * Subscribes to the game's minute event while the component lives, and shows the count as hours
 * and minutes.
 */
using Brinelle.Game.Core;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>Counts the game's minute ticks on a label.</summary>
public sealed class DebugTools : Component
{
    private const int MinutesInHour = 60;

    public int totalMins;
    public CanvasText? timerText;

    public void Tick()
    {
        totalMins++;
        // 135 minutes show as 2:15. Without a label the count still goes on.
        timerText?.Text = $"{totalMins / MinutesInHour}:{totalMins % MinutesInHour}";
    }

    protected override void OnStarted() => GameController.Instance.dateTimeManager.onMinutePassed += Tick;

    /// <summary>
    /// The controller may already be gone when a scene is torn down.
    /// </summary>
    protected override void OnDestroyed() => GameController.Instance.OrNull()?.dateTimeManager.onMinutePassed -= Tick;
}
