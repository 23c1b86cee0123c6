/*
 * Serves the device's requests, whatever their length, from blocks of fixed size. What a request
 * leaves of a block waits in _block for the next one, and _framesServed starts at the block's end
 * so that the first request mixes afresh.
 */
namespace Brinelle.Engine.Audio;

public sealed partial class Mixer
{
    private readonly MixBlock _block = new();
    private int _framesServed = MixBlock.Frames;

    /// <summary>Synthesises the next samples, interleaved, on the device's thread.</summary>
    public void Fill(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += AudioOutput.Channels)
        {
            if (_framesServed == MixBlock.Frames)
                MixNextBlock();

            samples[i] = _block.Left[_framesServed];
            samples[i + 1] = _block.Right[_framesServed];
            _framesServed++;
        }
    }

    private void MixNextBlock()
    {
        _block.Clear();
        lock (Gate)
        {
            // Start appends, so the last leader is the one started most recently.
            var leader = _playing.FindLast(static playback => playback.IsLeading);
            foreach (var playback in _playing)
                playback.Render(_block, leader);

            // Clocks move only after everyone has rendered, so followers and leader read the same
            // beat.
            Advance(MixBlock.Seconds);
        }

        _block.Finish();
        _framesServed = 0;
    }
}
