using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Sound;

/// <summary>
/// The one door to the sound: one-shots, instances, parameters and volumes. Nothing plays until the bank is loaded and
/// the player's volumes are applied.
/// </summary>
public sealed partial class AudioManager : Component
{
    public const string BANK_NAME = "Master";

    public bool dev_showLogs, dev_muteFX, dev_muteMusic;
    public AudioEvents audioEvents = null!;
    public MusicManager? musicManager;

    private GameController _gameController = null!;

    /// <summary>Raised once, when sound may play and the game has finished loading.</summary>
    public event Action? OnInit;

    private static readonly SingleInstance<AudioManager> Slot = new();

    public static AudioManager Instance => Slot.Current!;

    public bool isLoadingGame { get; private set; } = true;

    /// <summary>Plays a sound of the catalogue once, if there is a sound service at all.</summary>
    public static void Play(Func<AudioEvents, SoundEvent> choose) => Instance.OrNull()?.PlayOneShot(choose(Instance.audioEvents));

    /// <summary>Plays a sound by its path; a blank path stands for no sound.</summary>
    public static void Play(string? path)
    {
        if (!string.IsNullOrWhiteSpace(path))
            Instance.OrNull()?.PlayOneShot(path);
    }

    public void SetEventGlobalParameter(string name, float value)
    {
        if (IsReadyFor(name))
            Mixer.Current.SetGlobal(name, value);
    }

    public void SetEventGlobalParameterLabel(string name, string label)
    {
        if (IsReadyFor(name))
            Mixer.Current.SetGlobal(name, label);
    }

    [NamedSurface]
    public float GetEventGlobalParameter(string name) => Mixer.Current.GetGlobal(name);

    [NamedSurface]
    public string GetEventGlobalLabeledParameter(string name) => Mixer.Current.GetGlobalLabel(name);

    public EventInstance AudioLog(string text)
    {
        if (dev_showLogs)
            Log.Info(text);

        return default;
    }

    protected override void OnCreated()
    {
        if (!Slot.Claim(this, SecondCopy.DestroysItsObjectAtOnce, keepAcrossScenes: true))
            return;

        dev_showLogs = dev_muteFX = dev_muteMusic = false;
    }

    protected override void OnStarted()
    {
        _gameController = GameController.Instance;
        StartRoutine(LoadBank());
    }

    protected override void OnQuit()
    {
        musicManager?.AquariumMusic(false);
        musicManager?.FishingMusic(false);
    }

    private IEnumerator LoadBank()
    {
        isLoadingGame = true;
        Mixer.Current.LoadBank(BANK_NAME);
        FindChannels();
        while (!SaveSystem.IsAvailable)
            yield return null;

        ApplySavedVolumes();
        isLoadingGame = false;
        if (_gameController.gameLoaded)
            Init();
        else
            _gameController.OnGameFinishedLoading += Init;
    }

    private void Init()
    {
        PlayOneShot(audioEvents.other.startSetup);
        OnInit?.Invoke();
        _gameController.OnGameFinishedLoading -= Init;
    }

    private bool IsReadyFor(string? subject, [System.Runtime.CompilerServices.CallerMemberName] string operation = "")
    {
        if (dev_showLogs)
            AudioLog($"[AudioManager] {operation} {subject}");

        return !isLoadingGame;
    }

    private bool IsMuted(string? path)
    {
        if (dev_muteFX)
            Log.Warning($"[AudioManager] Effects are muted: {path}");

        return dev_muteFX;
    }
}
