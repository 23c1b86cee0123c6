/*
 * Runs two kinds of music through AudioManager: a shuffled aquarium playlist and a fishing theme,
 * each started together with the band. Init fills the song list when the audio is ready and starts
 * the playlist; from then on OnFrame moves to another song whenever the current one has stopped.
 * The band has a single handle shared by both kinds, so starting either first stops the band that
 * is playing.
 */
namespace Brinelle.Game.Sound;

/// <summary>Plays the aquarium's playlist or a trip's theme, with the shrimp band over either.</summary>
public sealed class MusicManager : Component
{
    /// <summary>
    /// Must stay below the number of songs for the choice to avoid every recent one.
    /// </summary>
    private const int SongsToAvoid = 3;

    private static readonly string[] BandParameters =
        ["music_shrimp_bass", "music_shrimp_drums", "music_shrimp_keyboard", "music_shrimp_saxophone"];

    public SoundEvent aquarium, aquarium03, aquarium04, aquarium05, aquarium06;
    public SoundEvent fishing;
    public SoundEvent fishBand;
    public string fishingMapParameter = "";

    private readonly List<int> _recentHistory = [];
    /// <summary>
    /// Empty until Init, so a request to start the aquarium's music before then does nothing.
    /// </summary>
    private List<SoundEvent> _aquariumSongs = [];
    private EventInstance _musicAquarium, _musicFishing, _musicFishBand;

    /// <summary>
    /// Stays at -1 until the first start; later starts replay the song at this index.
    /// </summary>
    public int currentSongIndex { get; private set; } = -1;

    /// <summary>True while the playlist moves on by itself.</summary>
    public bool isPlaying { get; private set; }

    private static AudioManager Audio => AudioManager.Instance;

    public void AquariumMusic(bool start)
    {
        if (start && _aquariumSongs.Count > 0)
        {
            StartAquariumMusic();
        }
        else if (!start && _musicAquarium.IsValid)
        {
            Audio.StopEvent(_musicAquarium);
            // Without this, OnFrame would take the stopped song for a finished one and start the
            // next.
            isPlaying = false;
            Audio.StopEvent(_musicFishBand);
        }
    }

    /// <param name="start">Whether to start the theme or to stop it.</param>
    /// <param name="mapName">"OCEAN", "SWAMP" or "ARCTIC".</param>
    public void FishingMusic(bool start, string? mapName = null)
    {
        // Stops the old theme on a start too, so its handle is not overwritten while it plays. The
        // aquarium's song is left alone.
        Audio.StopEvent(_musicFishing);
        Audio.StopEvent(_musicFishBand);
        if (!start)
            return;

        // A null map name is passed over, leaving the parameter unset.
        _musicFishing = Audio.StartEventWithParameters(fishing, (fishingMapParameter, mapName));
        _musicFishBand = Audio.StartEvent(fishBand);
    }

    public void ResetMusicBandParameters()
    {
        foreach (var parameter in BandParameters)
            Audio.SetEventGlobalParameter(parameter, 0);
    }

    protected override void OnStarted() => Audio.OnInit += Init;

    protected override void OnFrame()
    {
        if (isPlaying && _musicAquarium.State == PlaybackState.Stopped)
            PlayNextSong();
    }

    private void Init()
    {
        _aquariumSongs = [aquarium, aquarium03, aquarium04, aquarium05, aquarium06];
        AquariumMusic(true);
    }

    private void StartAquariumMusic()
    {
        if (currentSongIndex == -1)
        {
            currentSongIndex = 0;
            // Counts the opening song as recent, so the first random choice avoids it.
            _recentHistory.Add(0);
        }

        // A band that is still playing would otherwise be left with nobody to stop it.
        Audio.StopEvent(_musicFishBand);
        Audio.StopEvent(_musicAquarium);
        _musicAquarium = Audio.StartEvent(_aquariumSongs[currentSongIndex]);
        isPlaying = true;
        _musicFishBand = Audio.StartEvent(fishBand);
    }

    private void PlayNextSong()
    {
        // Draws until the song is not a recent one. The second condition ends the loop when the
        // history is as long as the playlist, where no other song would be left to find.
        do
            currentSongIndex = Rng.Range(0, _aquariumSongs.Count);
        while (_recentHistory.Contains(currentSongIndex) && _recentHistory.Count < _aquariumSongs.Count);

        _recentHistory.Add(currentSongIndex);
        // With history 0, 2, 4 and song 1 chosen, the oldest drops out and 2, 4, 1 remain.
        if (_recentHistory.Count > SongsToAvoid)
            _recentHistory.RemoveAt(0);

        // The song has already stopped here, so the call serves to release its handle. The band
        // plays on across the change.
        Audio.StopEvent(_musicAquarium, allowFade: false);
        _musicAquarium = Audio.StartEvent(_aquariumSongs[currentSongIndex]);
    }
}
