namespace Brinelle.Engine.Audio;

/// <summary>White noise through a band-pass filter: splashes, wind, breath and brushes.</summary>
internal struct NoiseBand
{
    private float _band;
    private float _low;
    private float _level;

    public void Add(MixBlock block, float middle, float width, float level)
    {
        var angle = MathF.PI * middle / AudioOutput.SampleRate;
        var slope = MathF.Tan(angle);
        var damping = 1 / (1 + slope * (slope + width));

        // A narrow band lets less through; this keeps a level meaning the same at every width.
        var target = level * width / MathF.Sqrt(angle * width);
        var rise = (target - _level) / MixBlock.Frames;
        if (Math.Max(target, _level) < Tone.Inaudible)
            return;

        for (var i = 0; i < MixBlock.Frames; i++)
        {
            var white = block.Hiss.NextFloat() * 2 - 1;
            var band = damping * (_band + slope * (white - _low));
            _band = 2 * band - _band;
            _low += 2 * slope * band;
            block.Scratch[i] += band * (_level + rise * i);
        }

        _level = target;
    }
}
