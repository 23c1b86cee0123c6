namespace Brinelle.Game.Creatures.Movement;

/// <summary>Puts its effect object back into a pool once it has played out, or destroys it when the pool is full.</summary>
public class PooledVFX : Component
{
    private const float SecondsWithoutParticles = 2f;

    private Queue<SceneObject>? pool;
    private int maxSize;
    private Routine? returning;

    public void ReturnToPool(Queue<SceneObject>? pool, int maxSize)
    {
        this.pool = pool;
        this.maxSize = maxSize;
        returning?.Stop();
        returning = StartRoutine(WaitAndReturn());
    }

    private IEnumerator WaitAndReturn()
    {
        if (Owner.Get<ParticleEmitter>() is { } particles)
        {
            do
                yield return null;
            while (particles.IsAlive);
        }
        else
        {
            yield return Wait.Seconds(SecondsWithoutParticles);
        }

        if (pool != null && pool.Count < maxSize)
            pool.Enqueue(Owner);
        else
            Owner.Destroy();
        Owner.SetActive(false);
    }
}
