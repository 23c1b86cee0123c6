namespace Brinelle.Game.Creatures.Movement;

/// <summary>Puts its effect object back into a pool once it has played out, or destroys it when the pool is full.</summary>
public class PooledVFX : Component
{
    private const float SecondsWithoutParticles = 2f;

    private Queue<SceneObject>? _pool;
    private int _maxSize;
    private Routine? _returning;

    public void ReturnToPool(Queue<SceneObject>? pool, int maxSize)
    {
        this._pool = pool;
        this._maxSize = maxSize;
        _returning?.Stop();
        _returning = StartRoutine(WaitAndReturn());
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

        if (_pool != null && _pool.Count < _maxSize)
            _pool.Enqueue(Owner);
        else
            Owner.Destroy();
        Owner.SetActive(false);
    }
}
