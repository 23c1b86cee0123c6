namespace Brinelle.Game.Creatures.Movement;

/// <summary>Turns a fish head over tail now and then, as often as its badges say. Only the model turns, not its course.</summary>
public class Backflips : Component
{
    private const float FlipSeconds = 0.9f;
    private const float FullTurn = 360f;

    public Fish fish = null!;

    private Tween? _flip;

    protected override void OnFrame()
    {
        var chance = fish.BadgeBackflipChancePerMinute * Time.Delta / TimeSpan.SecondsPerMinute;
        if (chance > 0f && _flip is not { IsDone: false } && fish is { IsAlive: true, isFrozen: false } && Rng.Value < chance)
            Flip(fish.model!);
    }

    private void Flip(SceneObject model)
    {
        var upright = model.LocalRotation;
        _flip = Tween
            .Value(model, 0f, -FullTurn, FlipSeconds, pitch => model.LocalRotation = upright * Quaternion.Euler(pitch, 0f, 0f))
            .WithEase(Ease.InOutSine);
    }
}
