/*
 * Carries the walker through the water along an arc from take-off to landing. TryStartJump looks
 * for a clear arc, TakeOff records both ends and the timing, UpdateJump moves the walker each
 * frame, and Land hands it back to walking with a rest. The _jump fields are written at take-off
 * and hold until landing, apart from the progress. Roaming uses the same path, but picks another
 * decoration as its destination and is held back by _nextRelocationAt.
 */
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Creatures.Crabs;

// Slow underwater leaps: to a new footing, or from one decoration to another for a change.
public partial class CrabBehaviour
{
    private const float MaxJumpPitch = 25f;
    /// <summary>
    /// A share of the whole jump, not seconds: the pitch is taken from the point 3% further along
    /// the curve.
    /// </summary>
    private const float PitchLookAhead = 0.03f;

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

    /// <summary>
    /// Changes nothing when no arc is clear, so the caller can go on to try another destination.
    /// </summary>
    private bool TryStartJump(Vector3 destination, Vector3 normal, bool elevated, bool roaming)
    {
        Vector3 from = Owner.Position;
        float distance = Vector3.Distance(from, destination);
        bool IsClear(float arc) => CrabHabitat.ClearJump(from, destination, normal, Reach, arc);
        if (!JumpPlan.TryArc(distance, roaming, IsClear, out float arc))
            return false;

        TakeOff(new Footing(destination, normal, elevated), arc, distance);
        return true;
    }

    /// <summary>
    /// Tests no clearance itself: TryStartJump has done so before, and JumpToFooting leaves it out
    /// on purpose for a buried walker. The route and the rest are dropped because they belong to
    /// the place being left.
    /// </summary>
    private void TakeOff(Footing landing, float arc, float distance)
    {
        _jumping = true;
        _buriedChecks = 0;
        _jumpFrom = Owner.Position;
        (_jumpTo, _jumpNormal, _jumpToDecoration) = landing;
        _jumpArc = arc;
        _jumpProgress = 0;
        _jumpDuration = JumpPlan.Duration(distance, arc);
        _route.Forget();
        _restTimer = 0;
        rotationSpeed = HurriedRotationSpeed;
    }

    private void UpdateJump()
    {
        // With a duration of 2 seconds, a frame of 0.02 adds 0.01. The cap at 1 makes the last
        // frame end exactly on the destination.
        _jumpProgress = MathF.Min(1, _jumpProgress + Time.Delta / _jumpDuration);
        Vector3 point = JumpPoint(_jumpFrom, _jumpTo, _jumpArc, _jumpProgress);
        Vector3 ahead = JumpPoint(_jumpFrom, _jumpTo, _jumpArc, MathF.Min(1, _jumpProgress + PitchLookAhead)) - point;
        RotateYawTowards(_jumpTo);

        // Climbing gives a negative pitch. A curve that rises as fast as it advances would give
        // -45 degrees, which the clamp below holds to -25.
        float pitch = -MathF.Atan2(ahead.Y, ahead.XZ.Length()) * Maths.RadiansToDegrees;
        Quaternion flying = Quaternion.Euler(Maths.Clamp(pitch, -MaxJumpPitch, MaxJumpPitch), 0, 0);
        // Blends from the flying pitch into the tilt of the landing surface, so that the model
        // does not snap to the slope on touching down.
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
        // The landing spot is taken as a surface for now, but marked as not yet checked.
        _floorRevision = Stale;
        RestAt(_jumpTo);
        ScheduleRelocation();
    }

    private void ScheduleRelocation() => _nextRelocationAt = StrollPlan.RelocationAfterLanding(Time.Now, Rng.Value);

    /// <summary>A walker that cannot stroll on its decoration does not stay there long.</summary>
    private void RelocateSoonIfBoxedIn()
    {
        if (_onDecoration)
            _nextRelocationAt = StrollPlan.RelocationWhenBoxedIn(_nextRelocationAt, Time.Now, Rng.Value);
    }

    private bool TryRoamToAnotherDecoration()
    {
        // The next roam is scheduled before anything can fail, so an unsuccessful try waits for
        // its turn and is not repeated every frame.
        ScheduleRelocation();
        CheckWalkingSpace(initialPlacement: false);
        IReadOnlyList<Vector3> tops = CrabHabitat.DecorationPoints;
        // The check above may itself have started a jump, and that counts as success: the caller
        // must then leave the stroll alone.
        if (_jumping || !_onDecoration || !_hasWalkingSurface || tops.Count == 0)
            return _jumping;

        Decoration? here = CrabHabitat.DecorationAt(Owner.Position);
        // A random start varies the choice, and the remainder wraps it: with 5 tops and a start of
        // 3 the order is 3, 4, 0, 1, 2.
        int first = Rng.Range(0, tops.Count);
        return JumpPlan.TryInTurn(tops.Count, i => TryRoamTo(tops[(first + i) % tops.Count], here));
    }

    private JumpAttempt TryRoamTo(Vector3 top, Decoration? here)
    {
        bool worthIt = JumpPlan.IsRoamDistance(Vector3.Distance(top, Owner.Position)) && CrabHabitat.DecorationAt(top) != here;
        if (!worthIt || !TryStandablePoint(top, elevated: true, out Vector3 point, out Vector3 normal))
            return JumpAttempt.Skipped;

        return JumpOutcome(TryStartJump(point, normal, elevated: true, roaming: true));
    }

    private static JumpAttempt JumpOutcome(bool tookOff) => tookOff ? JumpAttempt.Taken : JumpAttempt.Blocked;
}
