namespace Brinelle.Game.Effects;

/// <summary>Destroys its object some seconds after it first runs.</summary>
public sealed class DestroyTimer : Component
{
    public float timeUntilDestroy;

    protected override void OnStarted() => After(timeUntilDestroy, () => Owner.Destroy());
}
