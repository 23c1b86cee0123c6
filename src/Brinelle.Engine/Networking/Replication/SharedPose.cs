namespace Brinelle.Engine.Networking;

/// <summary>The owner moves the object as it likes; on every other device it glides after the reported pose.</summary>
public sealed class SharedPose : NetworkedComponent
{
    /// <summary>The fewest real seconds between two reports of the owner's pose; an unmoved object sends none.</summary>
    public float reportInterval = 0.05f;

    /// <summary>Roughly how many seconds a copy trails its owner. Longer hides more unevenness in the reports.</summary>
    public float smoothing = 0.12f;

    private readonly Synced<Pose> _reported;
    private readonly NetworkCall<Pose> _report;
    private Pose _lastSent;
    private double _nextReport;
    private Vector3 _velocity;

    /// <summary>Declares the reported pose, and the command by which the owner reports it to the host.</summary>
    public SharedPose()
    {
        _reported = Sync(Wire.Of<Pose>());
        _report = Command("ReportPose", Wire.Of<Pose>(), pose => _reported.Value = pose);
    }

    /// <inheritdoc/>
    protected internal override void OnStartServer() => _reported.Value = Pose.Of(Owner);

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        if (IsOwned)
            Report();
        else if (IsSpawned)
            Follow(_reported.Value);
    }

    private void Report()
    {
        var pose = Pose.Of(Owner);
        if (pose == _lastSent || Time.RealNowPrecise < _nextReport)
            return;

        _lastSent = pose;
        _nextReport = Time.RealNowPrecise + reportInterval;
        _report.Send(pose);
    }

    private void Follow(Pose target)
    {
        if (Time.RealDelta <= 0f)
            return;

        // A critically damped spring keeps the speed even between reports, where a plain chase would surge and stall.
        var stiffness = 2f / smoothing;
        var decay = MathF.Exp(-stiffness * Time.RealDelta);
        var offset = Owner.Position - target.Position;
        var push = (_velocity + stiffness * offset) * Time.RealDelta;
        _velocity = (_velocity - stiffness * push) * decay;
        Owner.SetPositionAndRotation(
            target.Position + (offset + push) * decay, Quaternion.Slerp(target.Rotation, Owner.Rotation, decay));
    }
}
