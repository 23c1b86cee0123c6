using Brinelle.Game.Core;

namespace Brinelle.Game.Aquariums.Scenery;

/// <summary>Frosts the glass while the frozen look shows, and gilds the water while a time potion runs.</summary>
public class TankMoods : Component
{
    private const float FadeSeconds = 0.35f;

    public Look freezeLook = null!;
    public SceneObject frost = null!;
    public Look timePotionLook = null!;
    public ParticleEmitter timeStream = null!;

    protected override void OnLateFrame()
    {
        frost.SetActive(freezeLook.Weight > 0);

        var isHurrying = GameController.Instance is { IsTimePotionActive: true };
        timePotionLook.Weight = Maths.MoveTowards(timePotionLook.Weight, isHurrying ? 1 : 0, Time.RealDelta / FadeSeconds);
        timeStream.Owner.SetActive(timePotionLook.Weight > 0);
    }
}
