namespace Brinelle.Game.Creatures.Movement;

// PENDING
/// <summary>Steers a swimming fish.</summary>
public class FishBehaviour : Component
{
    public bool IsBreeding { get; private set; }

    public void Breed(SceneObject target) => IsBreeding = true;

    public void StopBreeding() => IsBreeding = false;
}
