/*
 * Renders one copy of an event into a mix block. Each block first eases the pause and the track
 * levels, then strikes the notes that are due, and last renders the sounding tones, returning
 * finished ones to the block's spares. Mixer calls Render under its gate and advances the clock
 * afterwards.
 */
namespace Brinelle.Engine.Audio;

internal sealed partial class Playback
{
    /// <summary>
    /// At most 3 a second, so going from silence to full takes a third of a second.
    /// </summary>
    private const float LevelChangePerBlock = 3 * MixBlock.Seconds;
    private const float PauseChangePerBlock = MixBlock.Seconds / 0.04f;

    private readonly List<Tone> _tones = [];
    private float[]? _trackLevels;
    private float _unpaused = 1;

    public void Render(MixBlock block, Playback? leader)
    {
        _unpaused = Maths.MoveTowards(_unpaused, IsPaused ? 0 : 1, PauseChangePerBlock);
        if (!_hasBegun)
            return;

        FollowTrackLevels();
        // A follower without a leader strikes nothing new, but its ringing tones still render
        // below.
        if (!IsPaused && (Recipe.Follows ? leader : this) is { } timekeeper)
            StrikeNotes(block, timekeeper);

        var gain = Recipe.Volume * _fade * _unpaused * mixer.FindGroup(Recipe.Group)!.Gain;
        for (var i = _tones.Count - 1; i >= 0; i--)
        {
            var tone = _tones[i];
            // Tones can outlive a restart that picks a variant with fewer tracks: one from track 3
            // then uses the last, index 1 of two.
            var track = Math.Min(tone.Track, Recipe.Tracks.Length - 1);
            var pan = _pan + Recipe.Tracks[track].Pan;
            if (tone.Render(block, gain * _trackLevels![track], pan, Recipe.Reverb, holds: _unpaused == 0))
                continue;

            _tones.RemoveAt(i);
            block.SpareTones.Push(tone);
        }
    }

    private void FollowTrackLevels()
    {
        // The first block after a start jumps straight to its levels instead of fading in.
        var change = _trackLevels is null ? float.MaxValue : LevelChangePerBlock;
        _trackLevels ??= new float[Recipe.Tracks.Length];
        var whole = LevelOf(Recipe.Level);
        for (var i = 0; i < _trackLevels.Length; i++)
            _trackLevels[i] = Maths.MoveTowards(_trackLevels[i], whole * LevelOf(Recipe.Tracks[i].Level), change);
    }

    private float LevelOf(ParameterLevel? level) => level?.Curve.Evaluate(ValueOf(level.Parameter)) ?? 1;

    /// <summary>Strikes the notes that fall in this block, by the tempo and the chords of the timekeeper.</summary>
    private void StrikeNotes(MixBlock block, Playback timekeeper)
    {
        var lead = timekeeper.Recipe;
        var from = timekeeper._seconds * lead.BeatsPerSecond;
        var until = (timekeeper._seconds + MixBlock.Seconds) * lead.BeatsPerSecond;
        if (Recipe.Loop <= 0)
        {
            StrikeBetween(block, lead, 0, from, until);
            return;
        }

        // A block can straddle the loop's end. With a loop of 16 and beats 15.99 to 16.02, lap 0
        // covers the tail and lap 16 searches from -0.01 to 0.02, which strikes beat 0.
        for (var lapStart = Math.Floor(from / Recipe.Loop) * Recipe.Loop; lapStart < until; lapStart += Recipe.Loop)
            StrikeBetween(block, lead, lapStart, from - lapStart, until - lapStart);
    }

    private void StrikeBetween(MixBlock block, SoundRecipe lead, double lapStart, double from, double until)
    {
        var notes = Recipe.Notes;
        // The start is included and the end is not, so a note on the border of two blocks sounds
        // once.
        for (var i = Recipe.FirstNoteFrom(from); i < notes.Length && notes[i].Beat < until; i++)
        {
            var note = notes[i];
            var track = Recipe.Tracks[note.Track];
            // Counted on the timekeeper's beats: a follower looping every 4 strikes its beat 2 in
            // lap 8 with the leader's chord at beat 10.
            var chord = lead.ChordAt(lapStart + note.Beat);
            var isOver = chord is null && (note.IsDegree || Recipe.Follows);
            // A note skipped at level 0 is not made up for when the level rises.
            if (isOver || _trackLevels![note.Track] <= 0)
                continue;

            var pitch = note.IsDegree ? chord!.Value.PitchOf(note.Pitch, track.Octave) : note.Pitch;
            var tone = block.SpareTones.TryPop(out var spare) ? spare : new Tone();
            var heldSeconds = note.Length / lead.BeatsPerSecond;
            tone.Strike(track.Voice, pitch + track.Transpose + _detune, note.Strength * track.Volume, heldSeconds);
            tone.Track = note.Track;
            _tones.Add(tone);
        }
    }
}
