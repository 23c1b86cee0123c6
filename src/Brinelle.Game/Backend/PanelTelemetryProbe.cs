namespace Brinelle.Game.Backend;

/// <summary>Reports when the panel that it sits on opens and closes, and how long it stayed open.</summary>
public sealed class PanelTelemetryProbe : Component
{
    private float _openedAt;

    protected override void OnEnabled()
    {
        _openedAt = Time.RealNow;
        TelemetryManager.Track("feature_opened", Owner.Name);
    }

    protected override void OnDisabled() => TelemetryManager.Track("feature_closed", Owner.Name, Time.RealNow - _openedAt);
}
