/*
 * Drives the clock from a component kept across scenes, which retries the restore each frame until
 * it succeeds and only from then on lets frames, pauses and quitting write the marks.
 */
namespace Brinelle.Game.Core;

public static partial class GameClock
{
    public static void Bootstrap()
    {
        var owner = new SceneObject("GameClock");
        World.KeepAcrossScenes(owner);
        owner.Add<Driver>();
    }

    /// <summary>Stores the clock's marks every minute and whenever the game may be about to stop.</summary>
    public sealed class Driver : Component
    {
        private const float PersistIntervalSeconds = 60f;

        private float _timer;

        protected override void OnFrame()
        {
            if (!_restored)
            {
                // TryRestore persists by itself on success, so the minute starts counting
                // afterwards.
                TryRestore();
                return;
            }

            _timer += Time.RealDelta;
            if (_timer < PersistIntervalSeconds)
                return;

            _timer = 0f;
            Persist();
        }

        protected override void OnPause(bool paused)
        {
            // ResumeFromSuspend makes its own check that the marks were restored.
            if (!paused)
                ResumeFromSuspend();
            else if (_restored)
                Persist();
        }

        protected override void OnQuit()
        {
            if (_restored)
                Persist();
        }
    }
}
