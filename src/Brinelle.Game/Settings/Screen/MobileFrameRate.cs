using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Settings;

/// <summary>The cap on the frame rate that the player chose.</summary>
public static class MobileFrameRate
{
    private const string SaveKey = "MobileFps";
    private const int Frugal = 30;
    private const int Standard = 60;

    public static int Current { get; private set; } = Standard;

    public static IReadOnlyList<int> Options =>
        Display.RefreshRate > Standard ? [Frugal, Standard, Display.RefreshRate] : [Frugal, Standard];

    public static void Apply(int framesPerSecond, bool save)
    {
        Current = framesPerSecond;
        Display.TargetFrameRate = framesPerSecond;
        if (save)
            SaveSystem.Instance.OrNull()?.Save(SaveKey, framesPerSecond);
    }

    public static void LoadOnBoot()
    {
        if (App.IsMobile)
            Load().Forget();
    }

    /// <summary>A cap that was saved on a faster screen falls back to the standard one.</summary>
    public static async Task Load()
    {
        await MainLoop.Until(() => GameController.Instance.OrNull() is { gameLoaded: true } && SaveSystem.IsAvailable);
        var saved = await SaveSystem.Instance.LoadAsync(SaveKey, Standard);
        Apply(Options.Contains(saved) ? saved : Standard, save: false);
    }
}
