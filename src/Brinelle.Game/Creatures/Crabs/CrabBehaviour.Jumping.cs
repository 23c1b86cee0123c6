using Brinelle.Game.Decorating;

namespace Brinelle.Game.Creatures.Crabs;

// Slow underwater leaps: to a new footing, or from one decoration to another for a change.
public partial class CrabBehaviour
{
    private const float ArcPerDistance = 0.22f;
    private const float MinArc = 1.2f;
    private const float MaxArc = 4f;
    private const float MaxRoamingArc = 2.5f;
    private const float ArcRaise = 2f;
    private const int ArcsTried = 4;
    private const int MaxFailedJumps = 4;
    private const float MinJumpSeconds = 1.2f;
    private const float MaxJumpPitch = 25f;
    private const float PitchLookAhead = 0.03f;
    private const float MinRoamDistance = 2f;
    private const float MaxRoamDistance = 10f;

    private bool _jumping;
    private Vector3 _jumpFrom;
    private Vector3 _jumpTo;
    private Vector3 _jumpNormal;
    private float _jumpProgress;
    private float _jumpDuration;
    private float _jumpArc;
    private bool _jumpToDecoration;
    private float _nextRelocationAt;

    /// <summary>The curve of a jump: eased from one end to the other, under a hump of height <paramref name="arc"/>.</summary>
    public static Vector3 JumpPoint(Vector3 from, Vector3 to, float arc, float t) => JumpArc.PointAt(from, to, arc, t);

    private bool TryStartJump(Vector3 destination, Vector3 normal, bool elevated, bool roaming)
    {
        float distance = Vector3.Distance(Owner.Position, destination);
        float arc = Maths.Clamp(ArcPerDistance * distance, MinArc, roaming ? MaxRoamingArc : MaxArc);
        for (int arcsLeft = roaming ? 1 : ArcsTried; arcsLeft > 0; arcsLeft--, arc += ArcRaise)
        {
            if (!CrabHabitat.ClearJump(Owner.Position, destination, normal, Reach, arc))
                continue;

            TakeOff(new Footing(destination, normal, elevated), arc, distance);
            return true;
        }

        return false;
    }

    private void TakeOff(Footing landing, float arc, float distance)
    {
        _jumping = true;
        _buriedChecks = 0;
        _jumpFrom = Owner.Position;
        (_jumpTo, _jumpNormal, _jumpToDecoration) = landing;
        _jumpArc = arc;
        _jumpProgress = 0;
        _jumpDuration = MathF.Max(MinJumpSeconds, (1.5f * distance + 4 * arc) * 0.25f);
        _route.Forget();
        _restTimer = 0;
        rotationSpeed = HurriedRotationSpeed;
    }

    private void UpdateJump()
    {
        _jumpProgress = MathF.Min(1, _jumpProgress + Time.Delta / _jumpDuration);
        Vector3 point = JumpPoint(_jumpFrom, _jumpTo, _jumpArc, _jumpProgress);
        Vector3 ahead = JumpPoint(_jumpFrom, _jumpTo, _jumpArc, MathF.Min(1, _jumpProgress + PitchLookAhead)) - point;
        RotateYawTowards(_jumpTo);

        float pitch = -MathF.Atan2(ahead.Y, ahead.XZ.Length()) * Maths.RadiansToDegrees;
        Quaternion flying = Quaternion.Euler(Maths.Clamp(pitch, -MaxJumpPitch, MaxJumpPitch), 0, 0);
        float settling = Maths.SmoothStep(0, 1, JumpArc.LandingShare(_jumpProgress));
        fish!.modelParent.LocalRotation = Quaternion.SlerpClamped(flying, TiltFor(_jumpNormal), settling);
        Owner.Position = point;
        if (_jumpProgress >= 1)
            Land();
    }

    private void Land()
    {
        _jumping = false;
        _floorNormal = _jumpNormal;
        _hasWalkingSurface = true;
        _onDecoration = _jumpToDecoration;
        _floorRevision = Stale;
        RestAt(_jumpTo);
        ScheduleRelocation();
    }

    private void ScheduleRelocation() => _nextRelocationAt = Time.Now + Rng.Range(60f, 120f);

    /// <summary>A walker that cannot stroll on its decoration does not stay there long.</summary>
    private void RelocateSoonIfBoxedIn()
    {
        if (_onDecoration)
            _nextRelocationAt = MathF.Min(_nextRelocationAt, Time.Now + Rng.Range(6f, 12f));
    }

    private bool TryRoamToAnotherDecoration()
    {
        ScheduleRelocation();
        CheckWalkingSpace(initialPlacement: false);
        IReadOnlyList<Vector3> tops = CrabHabitat.DecorationPoints;
        if (_jumping || !_onDecoration || !_hasWalkingSurface || tops.Count == 0)
            return _jumping;

        Decoration? here = CrabHabitat.DecorationAt(Owner.Position);
        int first = Rng.Range(0, tops.Count);
        for (int i = 0, failures = 0; i < tops.Count && failures < MaxFailedJumps; i++)
        {
            Vector3 top = tops[(first + i) % tops.Count];
            if (Vector3.Distance(top, Owner.Position) is < MinRoamDistance or > MaxRoamDistance)
                continue;
            if (CrabHabitat.DecorationAt(top) == here || !TryStandablePoint(top, true, out Vector3 point, out Vector3 normal))
                continue;
            if (TryStartJump(point, normal, elevated: true, roaming: true))
                return true;

            failures++;
        }

        return false;
    }
}
