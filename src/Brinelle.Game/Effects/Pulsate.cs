/*
 * Moves the scale between minScale and maxScale by summed frame time; with loop off, each finished
 * run flips scalingUp and starts the next one the other way.
 */
namespace Brinelle.Game.Effects;

/// <summary>Swells and shrinks its object evenly, in game time.</summary>
public sealed class Pulsate : Component
{
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = new(2);
    public float pulsationSpeed = 1;
    public bool loop = true;
    public bool scalingUp = true;

    private float _timeElapsed;

    protected override void OnFrame()
    {
        _timeElapsed += Time.Delta * pulsationSpeed;
        // An elapsed 1.25 gives 0.75 on the way back when looping, and 1 otherwise.
        var fraction = loop ? Maths.PingPong(_timeElapsed, 1) : Maths.Clamp01(_timeElapsed);
        Owner.LocalScale = Vector3.Lerp(minScale, maxScale, loop || scalingUp ? fraction : 1 - fraction);
        if (loop || fraction < 1)
            return;

        scalingUp = !scalingUp;
        _timeElapsed = 0;
    }
}
