namespace Brinelle.Game.OlderUi;

/// <summary>Hides an object that the mobile profile, which the game always runs on, has no use for.</summary>
public sealed class DisableOnMobile : Component
{
    protected override void OnCreated() => Owner.SetActive(false);
}
