namespace Brinelle.Game.Effects;

// PENDING
/// <summary>The effects over the interface.</summary>
public class UIParticleManager : Component
{
    public static UIParticleManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void CreateMoneyParticle(int amount, Vector2 pos, bool floatingText)
    {
    }

    public CanvasRect? decorateObjToFollow { get; set; }

    public void SetUitkAttractors(CanvasRect? coins, CanvasRect? shells, CanvasRect? xp) { }

    public void SetUitkToolbeltAttractor(CanvasRect? toolbelt) { }

    public void SetDecorateAttractor(CanvasRect? target) { }

    public void CreateMoneyParticleAtScreenPoint(int amount, Vector2 screenPosition, bool floatingText) { }
}
