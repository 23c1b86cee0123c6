/*
 * Offers one shared entry point for floating texts through Instance, which is null until OnCreated
 * has run; both creation calls return without effect.
 */
namespace Brinelle.Game.Hud;

// PENDING
/// <summary>Makes rising texts.</summary>
public class FloatingTextGenerator : Component
{
    public static FloatingTextGenerator Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void CreateUIFloatingTextFromWorldSpace(string text, Vector3 worldPos, FloatingText.Type type)
    {
    }

    public void CreateUIFloatingText(string text, Vector3 position, FloatingText.Type type) { }
}
