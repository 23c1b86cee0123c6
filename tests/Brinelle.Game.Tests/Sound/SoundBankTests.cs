/*
 * Renders the bank's sounds into arrays of samples and judges them by peak, length and the state
 * of their instances. Each mixer comes fresh from Listening.NewMixer, so no voice or parameter
 * carries over from one check to another. A mixer moves on when Listen is called, which makes the
 * order of starts, pauses and Listen calls the timeline of a test.
 */
using Brinelle.Game.Sound;
using Brinelle.Game.Tests.Content;

namespace Brinelle.Game.Tests.Sound;

public sealed class SoundBankTests : IDisposable
{
    /// <summary>Where the limiter sets in. Below it, a sound did not need rescuing.</summary>
    private const float Headroom = 0.8f;

    private const string Band = "event:/Music/Band";
    private const string Song = "event:/Music/MorningGlass";
    private const string Reel = "event:/SFX/Fishing/_minigame_retrieve";

    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_sound_and_song_is_audible_does_not_clip_and_dies_away()
    {
        // Events without tracks and those that follow another are left out. The rest are checked
        // once as they are, with 0 as the parameter, and once for each choice with its From: a
        // recipe with two choices gives three entries.
        var everything =
            from entry in SoundBank.Named(AudioManager.BANK_NAME).Events
            where entry.Value.Tracks.Length > 0 && !entry.Value.Follows
            from variant in entry.Value.Choices.Prepend((From: 0, Recipe: entry.Value))
            select (Path: entry.Key, variant.From, variant.Recipe);

        // FaultOf builds its own mixer on each call, which is what lets the checks run in
        // parallel. It gives null for a good sound, and OfType drops those.
        Report.Nothing(everything.AsParallel().Select(sound => FaultOf(sound.Path, sound.From, sound.Recipe)).OfType<string>());
    }

    [Fact]
    public void There_are_five_songs_of_over_a_minute_that_end()
    {
        var bank = SoundBank.Named(AudioManager.BANK_NAME);
        // A Loop of 0 leaves out the leading music that repeats. The playlist test in
        // AudioManagerTests moves on 200 seconds for each song, so it leans on the upper limit of
        // 180 below.
        var songs = bank.Events.Values.Where(recipe => recipe is { Leads: true, Loop: 0 }).ToList();

        Assert.Equal(5, songs.Count);
        Assert.All(songs, song => Assert.InRange(song.Seconds, 60, 180));
    }

    [Theory]
    [InlineData("music_shrimp_bass")]
    [InlineData("music_shrimp_drums")]
    [InlineData("music_shrimp_keyboard")]
    [InlineData("music_shrimp_saxophone")]
    public void A_shrimp_joins_the_song_while_its_parameter_is_set(string parameter)
    {
        var alone = Play(Song).Listen(4);
        var absent = Play(Song, Band).Listen(4);
        var mixer = Play(Song, Band);
        mixer.SetGlobal(parameter, 1);

        // Sample for sample, Band adds nothing while no parameter is set. The difference measured
        // next is therefore the shrimp's own part and not the band's.
        Assert.Equal(alone, absent);
        Assert.True(mixer.Listen(4).Zip(alone, (with, without) => with - without).ToArray().Peak() > Listening.Audible);
    }

    [Fact]
    public void An_instance_pauses_resumes_fades_out_and_is_invalid_once_released()
    {
        var mixer = Listening.NewMixer();
        var reel = mixer.CreateInstance(Reel);
        Assert.Equal(PlaybackState.Stopped, reel.State);

        reel.Start();
        mixer.Listen(0.3);
        reel.IsPaused = true;
        // This second is thrown away, so that whatever still sounds as the pause sets in is not
        // measured as a failure of silence.
        mixer.Listen(1);
        Assert.True(mixer.Listen(0.3).Peak() < Listening.Silent);

        reel.IsPaused = false;
        Assert.True(mixer.Listen(0.3).Peak() > Listening.Audible);

        reel.Stop(allowFade: true);
        // Releasing during the fade must not cut it short: the instance is still Stopping here,
        // and becomes invalid once the mixer has been heard a little longer.
        reel.Release();
        Assert.Equal(PlaybackState.Stopping, reel.State);
        mixer.Listen(0.2);
        Assert.False(reel.IsValid);
    }

    [Fact]
    public void A_pile_of_sounds_keeps_the_newest_voices_and_stays_within_range()
    {
        var mixer = Listening.NewMixer();
        var coins = Enumerable.Range(0, 30).Select(_ => mixer.PlayOnce("event:/SFX/Currency/_money_particle")).ToList();
        // The bank holds the coin's path too, so one more coin is played here. Of the thirty
        // before it, the last three must still be valid.
        foreach (var path in mixer.Bank!.Events.Keys)
            mixer.PlayOnce(path);

        Assert.Equal(coins[^3..], coins.Where(coin => coin.IsValid));
        // A peak above Headroom shows that the pile reaches the limiter, and one of at most 1 that
        // the limiter holds it.
        Assert.InRange(mixer.Listen(0.3).Peak(), Headroom, 1);
    }

    private static Mixer Play(params string[] paths)
    {
        var mixer = Listening.NewMixer();
        foreach (var path in paths)
            mixer.PlayOnce(path);

        return mixer;
    }

    private static string? FaultOf(string path, float variant, SoundRecipe recipe)
    {
        var mixer = Listening.NewMixer();
        // Both globals are set before the event starts, so that a sound which depends on them is
        // rendered with them from its first sample.
        mixer.SetGlobal("others_game", "Started");
        mixer.SetGlobal("cleaning_speed", 2000);
        var instance = mixer.PlayOnce(path);
        instance.SetParameter(recipe.Parameter, variant);

        // A looping recipe is heard for one pass: a Loop of 16 at a Tempo of 120 gives 16 * 60 /
        // 120 = 8 seconds. Others are heard for their full length.
        var peak = mixer.Listen(recipe.Loop > 0 ? recipe.Loop * 60 / recipe.Tempo : recipe.Seconds).Peak();
        var tail = mixer.Listen(0.05).Peak();
        if (peak is not (> Listening.Audible and < Headroom))
            return $"{path} ({variant}) peaks at {peak}";

        // A sound that does not loop must have let go of its instance by the end of the tail, and
        // the tail may reach half the peak at most: 0.2 after a peak of 0.4. Loops are spared
        // this, as they have no end.
        return recipe.Loop == 0 && (instance.IsValid || tail > peak / 2) ? $"{path} ({variant}) does not die away" : null;
    }
}
