namespace Brinelle.Game.Creatures.Movement;

/// <summary>A piece of food in the water, good for a few bites.</summary>
public class FoodPellet : Component
{
    private const int MaxPoolSize = 8;

    /// <summary>Finished eat effects, waiting to be played again for any pellet.</summary>
    private static readonly Queue<SceneObject> VfxPool = new();

    public Template? eatVFX;
    public bool shrinkWithBitesRemaining;

    /// <summary>The bites that the whole pellet held.</summary>
    private int _bitesRemaining;

    public event Action? OnEatPart;

    [Authored]
    public int BitesRemaining { get; set; } = 1;

    [Authored]
    public int FoodPerBite { get; set; }

    public bool IsUsedUp => BitesRemaining <= 0;

    public void Bite()
    {
        // A fish can be there before the pellet's first frame.
        _bitesRemaining = Math.Max(_bitesRemaining, BitesRemaining);
        BitesRemaining--;
        OnEatPart?.Invoke();
        if (shrinkWithBitesRemaining)
            Owner.LocalScale = new Vector3(IsUsedUp ? 0 : (float)BitesRemaining / _bitesRemaining);
        if (IsUsedUp)
            Owner.Destroy();
    }

    protected override void OnCreated() => OnEatPart += PlayEatEffect;

    private static SceneObject? TakePooledEffect()
    {
        while (VfxPool.TryDequeue(out SceneObject? effect))
        {
            if (effect.Exists())
                return effect;
        }

        return null;
    }

    private void PlayEatEffect()
    {
        if (eatVFX == null)
            return;

        SceneObject? effect = TakePooledEffect();
        if (effect == null)
            effect = eatVFX.Create(Owner.Position, Quaternion.Identity);
        else
            Replay(effect);

        effect.GetOrAdd<PooledVFX>().ReturnToPool(VfxPool, MaxPoolSize);
    }

    private void Replay(SceneObject effect)
    {
        effect.Position = Owner.Position;
        effect.Rotation = Quaternion.Identity;
        effect.SetActive(true);
        if (effect.Get<ParticleEmitter>() is not { } particles)
            return;

        particles.Clear();
        particles.Play();
    }
}
