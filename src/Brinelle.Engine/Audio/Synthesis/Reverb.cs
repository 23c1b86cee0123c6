namespace Brinelle.Engine.Audio;

/// <summary>A soft room for one ear: damped echoes side by side, then smeared. The spread makes the ears differ.</summary>
internal sealed class Reverb(int spread)
{
    private const float InputLevel = 0.12f;
    private const float Feedback = 0.85f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.5f;

    /// <summary>Keeps a dying tail out of the tiny numbers that processors are slow with.</summary>
    private const float Floor = 1e-15f;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] EchoLengths = [1201, 1327, 1459, 1571, 1693, 1811];
    private static readonly int[] SmearLengths = [547, 379, 211];

    private readonly Line[] _echoes = [.. EchoLengths.Select(length => new Line(length + spread))];
    private readonly Line[] _smears = [.. SmearLengths.Select(length => new Line(length + spread))];

    public void Add(ReadOnlySpan<float> input, Span<float> output)
    {
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            foreach (var echo in _echoes)
                sum += echo.Echo(input[i] * InputLevel + Floor);

            foreach (var smear in _smears)
                sum = smear.Diffuse(sum);

            output[i] += sum;
        }
    }

    private sealed class Line(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _at;
        private float _dulled;

        public float Echo(float input)
        {
            var late = _samples[_at];
            _dulled += (late - _dulled) * Brightness;
            Push(input + _dulled * Feedback);
            return late;
        }

        public float Diffuse(float input)
        {
            var output = _samples[_at] - input * Smear;
            Push(input + output * Smear);
            return output;
        }

        private void Push(float sample)
        {
            _samples[_at] = sample;
            _at = _at + 1 == _samples.Length ? 0 : _at + 1;
        }
    }
}
