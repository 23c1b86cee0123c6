namespace Brinelle.Game.Items.Pachinko;

/// <summary>A ball that leaves everything it touches at one speed, in a partly random direction.</summary>
public class BallController : Component, ICollisionListener
{
    public float bounceStrength = 5f;

    /// <summary>From 0, straight along the contact's normal, to 1.</summary>
    public float chaosFactor = 0.5f;

    private PlanarBody? _rb;

    public void OnCollided(Hit contact)
    {
        var normal = contact.Normal.XY;
        var scattered = (normal + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f))).Normalized;
        _rb?.PlanarVelocity = Vector2.Lerp(normal, scattered, Maths.Clamp01(chaosFactor)).Normalized * bounceStrength;
    }

    protected override void OnStarted() => _rb = Get<PlanarBody>();
}
