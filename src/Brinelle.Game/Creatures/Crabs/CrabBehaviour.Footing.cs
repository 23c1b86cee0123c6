/*
 * Finds a surface for the walker, puts or sends it there, and holds it to that surface as it
 * moves. CheckWalkingSpace looks for a footing and then places the walker outright, lets it stand,
 * or hands over to a jump. StickToFloor does the finer work, easing height and tilt towards the
 * surface below. _onDecoration decides which surface the point queries ask for, so it has to
 * change together with the footing, as it does in StandOn and Land.
 */
namespace Brinelle.Game.Creatures.Crabs;

// Having something to stand on, and staying on it.
public partial class CrabBehaviour
{
    private const int Stale = -1;
    private const float SinkSpeed = 2.5f;
    private const float TiltLerpSpeed = 4f;

    /// <summary>A walker further than this above or below its footing jumps to it.</summary>
    private const float MaxSettleHeight = 0.5f;

    private const float SameSpot = 0.1f;

    /// <summary>After this many checks without a way out, a walker buried in a decoration jumps straight through it.</summary>
    private const int BuriedPatience = 3;

    private bool _onDecoration;
    private bool _hasWalkingSurface;
    /// <summary>
    /// The habitat revision that the last footing check saw. Landing sets it back to Stale, so that
    /// the new spot does not count as checked.
    /// </summary>
    private int _floorRevision = Stale;
    /// <summary>
    /// Keeps counting from one check to the next and wraps around the candidate list, so a later
    /// check carries on where the last one ended.
    /// </summary>
    private int _transitionCandidateIndex;
    private int _buriedChecks;

    /// <summary>How far past the sides of the floor the walker may be at present.</summary>
    private float _sideSlack;

    private Vector3 _floorNormal = Vector3.Up;

    private void CheckWalkingSpace(bool initialPlacement)
    {
        _floorRevision = CrabHabitat.Revision;
        _hasWalkingSurface = TryFindFooting(out Footing footing, out bool isUnderfoot);
        if (!_hasWalkingSurface)
            return;

        if (initialPlacement)
        {
            PlaceOn(footing);
            return;
        }

        Vector3 offset = footing.Point - Owner.Position;
        // A height gap up to MaxSettleHeight is left to StickToFloor: 0.3 closes in about 0.12
        // seconds at SinkSpeed, whereas 0.6 calls for a jump. A footing within SameSpot is simply
        // stood on, as a jump there would lead nowhere.
        bool mustChange = !isUnderfoot || footing.IsElevated != _onDecoration || MathF.Abs(offset.Y) > MaxSettleHeight;
        if (mustChange && offset.Length() > SameSpot)
            JumpToFooting(footing);
        else
            StandOn(footing);
    }

    /// <summary>Any sand is preferred to any decoration.</summary>
    private bool TryFindFooting(out Footing footing, out bool isUnderfoot)
    {
        // Sand underfoot comes first, then sand elsewhere, then a decoration underfoot, then one
        // elsewhere. isUnderfoot tells the caller whether the point came from the walker's own
        // position or from the wider search.
        isUnderfoot = CrabHabitat.TryFloorPoint(Owner.Position, Reach, out Vector3 point);
        if (isUnderfoot || CrabHabitat.TryFindFloor(Owner.Position, Reach, out point))
        {
            footing = new Footing(point, Vector3.Up, IsElevated: false);
            return true;
        }

        isUnderfoot = CrabHabitat.TryDecorationPoint(Owner.Position, Reach, out point, out Vector3 normal);
        bool found = isUnderfoot || CrabHabitat.TryFindDecoration(Owner.Position, Reach, out point, out normal);
        footing = new Footing(point, normal, IsElevated: true);
        return found;
    }

    private void PlaceOn(Footing footing)
    {
        Owner.Position = footing.Point;
        previousPosition = footing.Point;
        // StandOn has to come before TiltFor, which reads the owner's rotation that StandOn
        // levels. The tilt is set at once here, not eased as in StickToFloor.
        StandOn(footing);
        fish!.modelParent.LocalRotation = TiltFor(footing.Normal);
        RestAt(footing.Point);
    }

    private void StandOn(Footing footing)
    {
        _onDecoration = footing.IsElevated;
        _floorNormal = footing.Normal;
        // Only the yaw is kept; a slope is shown by the model's local rotation.
        Owner.Rotation = Quaternion.Euler(0, Owner.Rotation.EulerAngles.Y, 0);
    }

    private void JumpToFooting(Footing nearest)
    {
        // Stays false until Land sets it or a later check finds a footing, so a walker for which
        // no jump can be found is left without a surface.
        _hasWalkingSurface = false;
        if (TryStartJump(nearest.Point, nearest.Normal, nearest.IsElevated, roaming: false) || TryJumpElsewhere(nearest))
            return;

        // Only checks in a row count: one that finds the walker not buried starts again from 0.
        // The third buried check takes off without asking whether the way is clear, and TakeOff
        // resets the count.
        _buriedChecks = CrabHabitat.IsBuried(Owner.Position, Reach) ? _buriedChecks + 1 : 0;
        if (_buriedChecks >= BuriedPatience)
            TakeOff(nearest, JumpPlan.MinArc, Vector3.Distance(Owner.Position, nearest.Point));
    }

    /// <summary>Tries a few other footings, and further ones the next time.</summary>
    private bool TryJumpElsewhere(Footing nearest)
    {
        IReadOnlyList<Vector3> candidates = nearest.IsElevated ? CrabHabitat.DecorationPoints : CrabHabitat.FloorPoints;
        return JumpPlan.TryInTurn(
            candidates.Count, _ => TryJumpInstead(candidates[_transitionCandidateIndex++ % candidates.Count], nearest));
    }

    private JumpAttempt TryJumpInstead(Vector3 candidate, Footing nearest)
    {
        bool isFooting = TryStandablePoint(candidate, nearest.IsElevated, out Vector3 point, out Vector3 normal);
        // The nearest footing has just been refused as a destination, so a candidate that comes
        // out at the same spot is passed over without another clearance test.
        if (!isFooting || Vector3.Distance(point, nearest.Point) < SameSpot)
            return JumpAttempt.Skipped;

        return JumpOutcome(TryStartJump(point, normal, nearest.IsElevated, roaming: false));
    }

    private bool TryStandablePoint(Vector3 position, bool elevated, out Vector3 point, out Vector3 normal)
    {
        // Sand reports a level normal here; StickToFloor picks up its real slope afterwards.
        normal = Vector3.Up;
        return elevated
            ? CrabHabitat.TryDecorationPoint(position, Reach, out point, out normal)
            : CrabHabitat.TryFloorPoint(position, Reach, out point);
    }

    private bool TryWalkingPoint(Vector3 position, out Vector3 point) =>
        TryStandablePoint(position, _onDecoration, out point, out _);

    /// <returns>Whether the feet are at the surface.</returns>
    private bool StickToFloor()
    {
        // The sideways bounds are applied before the surface is sampled, so that the height
        // belongs to the spot where the walker will be. Without a surface nothing is changed.
        Vector3 position = KeepOverFloor(Owner.Position);
        if (!TrySurfaceUnder(position, out float height, out Vector3 normal))
            return false;

        position.Y = Maths.MoveTowards(position.Y, height, SinkSpeed * Time.Delta);
        Owner.Position = position;
        _floorNormal = Vector3.Slerp(_floorNormal, normal, EaseShare(TiltLerpSpeed));
        fish!.modelParent.LocalRotation = TiltFor(_floorNormal);
        return MathF.Abs(position.Y - height) < SameSpot;
    }

    /// <summary>Only food lets a walker go further past the sides than it already is.</summary>
    private Vector3 KeepOverFloor(Vector3 position)
    {
        // Say food has drawn the walker 0.8 past the side. Once it no longer goes for food and has
        // come back to 0.5, the slack shrinks to 0.5 and it cannot go out to 0.8 again. It is thus
        // led back without being snapped to the edge.
        float excess = MathF.Max(0, MathF.Abs(position.X) - FloorXMax);
        _sideSlack = IsGoingForFood ? excess : MathF.Min(excess, _sideSlack);
        return ClampToFloorBounds(position) with { X = Maths.Clamp(position.X, FloorXMin - _sideSlack, FloorXMax + _sideSlack) };
    }

    /// <summary>
    /// Can fail only on a decoration. On sand a missed sample counts as height 0, and a missing or
    /// too steep normal as straight up.
    /// </summary>
    private bool TrySurfaceUnder(Vector3 position, out float height, out Vector3 normal)
    {
        if (_onDecoration)
        {
            bool isStandable = CrabHabitat.TryDecorationPoint(position, Reach, out Vector3 top, out normal);
            height = top.Y;
            return isStandable;
        }

        bool hasFloor = CrabHabitat.SampleFloor(position, out Hit hit);
        height = (hasFloor ? hit.Point.Y : 0) + FootLift;
        normal = hasFloor && hit.Normal.Y > CrabHabitat.MinFloorNormalY ? hit.Normal : Vector3.Up;
        return true;
    }

    /// <summary>The local rotation that lays the model on a slope; the walker itself stays level.</summary>
    private Quaternion TiltFor(Vector3 normal) =>
        Quaternion.FromToRotation(Vector3.Up, Quaternion.Inverse(Owner.Rotation) * normal);

    private readonly record struct Footing(Vector3 Point, Vector3 Normal, bool IsElevated);
}
