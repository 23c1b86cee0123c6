using Brinelle.Game.Core;

namespace Brinelle.Game.Cleaning;

// Handles for the capture tools, which dirty and wipe the glass without a player.
public partial class DirtManager
{
    private const int ScrubSteps = 16;

    public static bool SuppressRewards { get; set; }

    /// <summary>Stands for a pressed pointer at this screen point.</summary>
    public static Vector2? DebugPointer { get; set; }

    /// <summary>Places only the sponge's ring.</summary>
    public static Vector2? DebugHoverPointer { get; set; }

    public void DebugSetDirtiness(float percent)
    {
        if (ShownAquarium is not { } aquarium)
            return;

        aquarium.data.Dirtiness.CurrentValue = Maths.RoundToInt(Maths.Clamp(percent, 0f, Percent));
        aquarium.data.LastUpdatedAt = GameClock.Now;
        StopDissolve();
        LoadDirt();
    }

    /// <summary>Wipes along a line on the screen, as a sponge of some strength would in some seconds.</summary>
    public void DebugScrub(Vector2 fromScreen, Vector2 toScreen, float strength, float seconds)
    {
        if (_legacyLook)
        {
            ScrubSpecks(fromScreen, toScreen, DirtSpeck.RubAmount(seconds, strength) / ScrubSteps);
        }
        else if (EnsureField())
        {
            Stroke(fromScreen, toScreen, _brushRadiusCells, WipeAmount(seconds, strength), toScreen);
            Purge(toScreen);
            _field.Upload();
        }
    }

    private void ScrubSpecks(Vector2 from, Vector2 to, float amount)
    {
        for (var step = 0; step <= ScrubSteps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / ScrubSteps);
            foreach (var speck in _dirtSpecks.FindAll(speck => speck.Covers(point)))
                speck.ApplyCleaning(amount);
        }
    }
}
