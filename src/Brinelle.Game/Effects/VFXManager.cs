namespace Brinelle.Game.Effects;

// PENDING
/// <summary>The effects inside the tank.</summary>
public class VFXManager : Component
{
    public Template? vfx_uniqueGlow;
}
