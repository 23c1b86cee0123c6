namespace Brinelle.Game.Goals;

// PENDING
/// <summary>A seasonal event.</summary>
public class SpecialEventScriptableObject : GUIDScriptableObject;
