/*
 * Runs a whole game through GameHarness and checks what its audio code makes the current Mixer do:
 * which events start, which still play and how loud each group is. Most tests begin with Listen,
 * which loads the game, steps it and then adds each started event's path to _heard, so the sounds
 * of start-up are not in that list. Time moves only when a test moves it: Mixer.Current.Update
 * carries the songs on, while Step and Run advance the game's frames. A song that has ended
 * therefore needs a step as well before the game can answer it.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Tests.Sound;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameHarness _game = new();
    private readonly List<string> _heard = [];

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_plays_while_loading_and_then_the_first_song_starts_at_the_default_volumes()
    {
        _game.Boot();
        Mixer.Current.EventStarted += _heard.Add;
        // This request comes while the game is still loading. A tap that was played, or kept for
        // later, would turn up among the first three events, and the exact list below has no room
        // for it.
        AudioManager.Play(sounds => sounds.other.tap);
        _game.RunUntil(() => _heard.Count >= 3);

        Assert.Equal([Audio.audioEvents.other.startSetup.Path, "event:/Music/MorningGlass", "event:/Music/Band"], _heard);
        Assert.All(["vca:/MASTER", "vca:/MUSIC", "vca:/SFX"], group => Assert.Equal(0.75f, VolumeOf(group)));
    }

    [Fact]
    public void The_playlist_moves_on_when_a_song_ends_and_avoids_the_last_three()
    {
        Listen();
        for (var song = 0; song < 12; song++)
        {
            // SoundBankTests holds every song to 180 seconds at most, so 200 seconds end one song
            // on each pass. The two steps then let the game start the next.
            Mixer.Current.Update(seconds: 200);
            _game.Step(2);
        }

        // The first song began before Listen hooked _heard, so it is put in front: 1 + 12 = 13.
        // The count also shows that nothing but songs started meanwhile.
        var songs = _heard.Prepend("event:/Music/MorningGlass").ToList();
        Assert.Equal(13, songs.Count);
        // Windows of four songs start at 0 to 9, and the last covers songs 9 to 12. Four different
        // songs in every window means that none repeats one of the three before it.
        Assert.All(Enumerable.Range(0, 10), first => Assert.Distinct(songs.GetRange(first, 4)));
    }

    [Fact]
    public void A_trip_swaps_the_playlist_for_its_theme_and_back()
    {
        Listen();
        var music = Audio.musicManager!;
        music.AquariumMusic(false);
        music.FishingMusic(true, "SWAMP");
        // 500 seconds would end any song of the playlist, so a theme that still plays is one that
        // goes on by itself. The list at the end holds Fishing once, so it was not started again
        // either.
        Mixer.Current.Update(seconds: 500);
        _game.Step(2);
        Assert.True(Mixer.Current.IsPlaying("event:/Music/Fishing"));

        music.FishingMusic(false);
        music.AquariumMusic(true);
        Assert.False(Mixer.Current.IsPlaying("event:/Music/Fishing"));
        // Band starts anew behind each lead, first the theme and then the song. GetFileName works
        // here because event paths are divided by slashes too.
        Assert.Equal(["Fishing", "Band", "MorningGlass", "Band"], _heard.Select(Path.GetFileName));
    }

    [Fact]
    public void Ducking_holds_the_music_at_nothing_without_losing_the_players_volume()
    {
        Listen();
        Audio.SetExternalAudioDucking(true);
        Audio.SetMusicVCAVolume(0.4f);
        // While ducked, the mixer's group is at 0 but the manager still reports the 0.4 set
        // meanwhile. Ending the ducking has to bring that value back, not the one from before.
        Assert.Equal((0f, 0.4f), (VolumeOf("vca:/MUSIC"), Audio.GetMusicVCAVolume()));

        Audio.SetExternalAudioDucking(false);
        Assert.Equal(0.4f, VolumeOf("vca:/MUSIC"));
    }

    [Fact]
    public void Suspending_fades_everything_out_and_resuming_rises_from_silence()
    {
        Listen();
        _game.Loop.SetPaused(true);
        _game.Run(0.1f);
        // A tenth of a second in, the fade must be under way but unfinished. Resuming then drops
        // the group to 0 at once, even from the middle of a fade, and it is back at 1 within 0.35
        // seconds.
        Assert.InRange(VolumeOf("vca:/PAUSE"), 0.3f, 0.7f);

        _game.Loop.SetPaused(false);
        Assert.Equal(0, VolumeOf("vca:/PAUSE"));
        _game.Run(0.35f);
        Assert.Equal(1, VolumeOf("vca:/PAUSE"));
    }

    [Fact]
    public void An_unknown_event_fails_only_a_caller_who_starts_it()
    {
        Listen();
        _game.AllowErrors("CreateInstance event event:/Nothing not found!");

        // The same unknown path is tried in three ways: PlayOneShot returns quietly,
        // CreateInstance gives an instance that is not valid, and StartEvent throws.
        Audio.PlayOneShot("event:/Nothing");
        Assert.False(Audio.CreateInstance("event:/Nothing").IsValid);
        Assert.Throws<UnknownSoundException>(() => Audio.StartEvent("event:/Nothing"));
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_tap_on_the_water_sounds_except_on_a_trip()
    {
        Listen();
        // The scene may have no SceneController yet, so one is made for the test to set isFishing
        // on.
        var trips = SceneController.Instance.OrNull() ?? new SceneObject("Trips").Add<SceneController>();
        _game.Game.onClickOnNothing!.Invoke();
        trips.isFishing = true;
        _game.Game.onClickOnNothing.Invoke();
        trips.isFishing = false;

        // Of the two clicks, the one made while isFishing was set must leave no tap, so exactly
        // one is in the list.
        Assert.Single(_heard, Audio.audioEvents.other.tap.Path);
    }

    [Fact]
    public void The_sponge_squeaks_with_the_pointers_speed_until_it_is_let_go()
    {
        _game.Start().Game.dirtManager.DebugSetDirtiness(100);
        _game.Run(2);
        _game.Press(_game.PointOn(_game.Find("quicktool-sponge")));
        _game.Glide(new Vector2(400, 400));
        // The glide covers 500 units in 60 frames. At 60 frames a second that is a speed of 500,
        // which the range below has to hold.
        _game.Glide(new Vector2(900, 400), frames: 60);
        Assert.True(Mixer.Current.IsPlaying(Audio.audioEvents.items.spongeUse.Path));
        Assert.InRange(Audio.GetEventGlobalParameter("cleaning_speed"), 400, 510);

        _game.Release();
        _game.Step(2);
        Assert.False(Mixer.Current.IsPlaying(Audio.audioEvents.items.spongeUse.Path));
    }

    [Fact]
    public void A_shrimp_in_the_tank_is_in_the_band_after_a_restart()
    {
        // The shrimp is given before the restart, so the parameter has to be set again from the
        // saved tank and not by the act of giving.
        _game.Load().GiveFish(_game.Species(species => species.audioParameter == "music_shrimp_bass"));
        _game.Restart().Step(2);

        Assert.Equal(1, Audio.GetEventGlobalParameter("music_shrimp_bass"));
    }

    [Fact]
    public void An_emitter_sounds_once_for_each_frame_that_adds_particles_and_never_as_they_die()
    {
        Listen();
        var wind = Audio.audioEvents.ambience.fishingWindParticle;
        var gust = new SceneObject("Gust");
        var emitter = gust.Add<ParticleEmitter>();
        (emitter.PlaysWhenEnabled, emitter.Lifetime) = (false, 0.5f);
        gust.Add<ParticleSoundTrigger>().audioEvent = wind;
        _game.Step(2);

        // Thirty particles in one frame make one sound and five more make a second, so 2 is
        // expected and not 35. Running for 2 seconds outlasts the lifetime of 0.5, which lets
        // every particle die while the test still listens.
        emitter.Emit(30);
        _game.Step(2);
        emitter.Emit(5);
        _game.Run(2);

        Assert.Equal(0, emitter.ParticleCount);
        Assert.Equal(2, _heard.Count(path => path == wind.Path));
    }

    [Fact]
    public void The_gulls_call_once_on_each_round_they_fly()
    {
        Listen();
        ContentFiles.Load<Template>("templates/fishing/effects/gulls.json").Create<AnimationsAudios>();
        _game.Run(14.5f);

        Assert.Equal(2, _heard.Count(path => path == "event:/SFX/Fishing/_gulls"));
    }

    /// <summary>
    /// Master is 1 in both rows with sliders, so the step from one event to two comes from the
    /// music volume of 0.4. Without sliders nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 1f, 1)]
    [InlineData(true, 0.4f, 1f, 2)]
    [InlineData(false, 0, 0, 0)]
    public void The_older_sliders_send_only_what_changed_and_save_on_release(bool hasSliders, float music, float master, int sent)
    {
        Listen();
        // The volumes are saved before the component exists, so that Initialize finds them.
        SaveSystem.Instance.Save(AudioManager.MusicVolumeKey, music);
        SaveSystem.Instance.Save(AudioManager.MasterVolumeKey, master);
        var sliders = new SceneObject("Sliders").Add<SoundSliderManager>();
        var changes = new List<string>();
        sliders.OnMusicVolumeChanged += _ => changes.Add("music");
        sliders.OnMasterVolumeChanged += _ => changes.Add("master");
        if (hasSliders)
        {
            sliders.musicSlider = new SceneObject("Music").Add<CanvasSlider>();
            sliders.masterSlider = new SceneObject("Master").Add<CanvasSlider>();
        }

        sliders.Initialize();
        _game.Step(2);
        Assert.Equal(sent, changes.Count);

        // This part runs in the row without sliders too, so changing and saving must not depend on
        // having one.
        sliders.ChangeMusicVolume(0.3f);
        sliders.SaveMusicVolume();
        Assert.Equal(0.3f, SaveSystem.Instance.Get(AudioManager.MusicVolumeKey, 0f));
        Assert.Equal(0.3f, Audio.GetMusicVCAVolume());
    }

    /// <summary>
    /// Reads the mixer's own group, not the manager's idea of it; the ducking test needs the two
    /// apart. A group name the mixer lacks ends the test with a null reference.
    /// </summary>
    private static float VolumeOf(string group) => Mixer.Current.FindGroup(group)!.Volume;

    private void Listen()
    {
        _game.Load().Step(2);
        Mixer.Current.EventStarted += _heard.Add;
    }
}
