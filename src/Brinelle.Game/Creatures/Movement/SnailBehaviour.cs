namespace Brinelle.Game.Creatures.Movement;

// PENDING
/// <summary>Steers a mollusk over the glass.</summary>
public class SnailBehaviour : FishBehaviour;
