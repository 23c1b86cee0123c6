namespace Brinelle.Game.Creatures.Crabs;

// PENDING
/// <summary>Steers an animal that walks on the floor.</summary>
public class CrabBehaviour : FishBehaviour
{
    public bool AnimateInitialPlacement { get; set; }

    public static Vector3 GetRandomFloorSpawn(Aquarium aquarium) => new(0f, 0.05f, 0f);
}
