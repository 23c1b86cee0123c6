namespace Brinelle.Game.Settings;

/// <summary>Switches its object off unless it is meant for this kind of device.</summary>
public sealed class PlatformOnly : Component
{
    public enum Target
    {
        Desktop,
        Mobile,
    }

    [Authored]
    private Target platform = Target.Desktop;

    public static Target CurrentTarget => Target.Mobile;

    public Target Platform => platform;
    public bool MatchesBuildTarget => platform == CurrentTarget;

    protected override void OnCreated()
    {
        if (!MatchesBuildTarget)
            Owner.SetActive(false);
    }
}
