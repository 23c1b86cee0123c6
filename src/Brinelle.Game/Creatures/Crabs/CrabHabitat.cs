using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// Where floor walkers can stand, walk and climb in the aquarium on screen. All of them share it. A walker's size enters
/// each question as its reach: how far its level body extends from its feet.
/// </summary>
public static partial class CrabHabitat
{
    private const float RefreshSeconds = 3f;

    // The coarse lattice of places that are offered as landings.
    private const int SampleColumns = 10;
    private const int SampleRows = 4;
    private const float SampleReach = 0.7f;

    private static readonly Vector3 SampleOrigin = new(-17.1f, 0, -3.1f);
    private static readonly Vector3 SampleSpacing = new(3.8f, 0, 2.2f);

    private static readonly List<Vector3> FloorPointList = new(40);
    private static readonly List<Vector3> DecorationPointList = new(80);

    /// <summary>The decoration colliders that walkers heed: all but ground cover.</summary>
    private static readonly HashSet<Collider> Surfaces = [];

    /// <summary>The surfaces that a walker may stand on.</summary>
    private static readonly HashSet<Collider> SolidSurfaces = [];

    /// <summary>The surfaces that block the sand: all but soft leaves.</summary>
    private static readonly HashSet<Collider> Obstacles = [];

    private static readonly Dictionary<DecorationType, bool> RiggedPlants = [];
    private static readonly List<MeshCollider> Surveyed = [];

    private static Aquarium? _aquarium;
    private static float _refreshAt;
    private static LayerMask _decorationMask;

    /// <summary>A hash of the surfaces and where they stand, which tells when the grid is out of date.</summary>
    private static int _layout;

    /// <summary>Rises with every survey; walkers then check their footing.</summary>
    public static int Revision { get; private set; }

    /// <summary>Rises when the grid is rebuilt; walkers then plan their routes again.</summary>
    public static int GridVersion => Grid.Version;

    public static IReadOnlyList<Vector3> FloorPoints => FloorPointList;

    public static IReadOnlyList<Vector3> DecorationPoints => DecorationPointList;

    public static void Reset()
    {
        ForgetSurfaces();
        FloorPointList.Clear();
        RiggedPlants.Clear();
        _aquarium = null;
        _layout = 0;
        _refreshAt = 0;
        Revision = 0;
        Grid.Forget();
    }

    /// <summary>Surveys an aquarium, or the one on screen. Asking again within a few seconds costs nothing.</summary>
    public static void Refresh(Aquarium? current)
    {
        if (current.IsGone())
            current = FishBehaviour.ActiveAquarium;
        if (current == _aquarium && Time.Now < _refreshAt)
            return;

        bool sampleSand = current != _aquarium;
        _aquarium = current;
        _refreshAt = Time.Now + RefreshSeconds;
        Revision++;

        int surveyedLayout = SurveySurfaces();
        if (sampleSand || surveyedLayout != _layout)
        {
            _layout = surveyedLayout;
            RebuildGrid(sampleSand);
        }

        CollectLandings();
    }

    private static void ForgetSurfaces()
    {
        Surfaces.Clear();
        SolidSurfaces.Clear();
        Obstacles.Clear();
        DecorationPointList.Clear();
        _decorationMask = default;
    }

    /// <returns>The hash of the layout.</returns>
    private static int SurveySurfaces()
    {
        ForgetSurfaces();
        Surveyed.Clear();
        _aquarium?.Owner.CollectInChildren(Surveyed);
        int hash = 17;
        foreach (MeshCollider collider in Surveyed)
        {
            if (!collider.Enabled || collider.Owner.Get<Renderer>() is not { Enabled: true })
                continue;

            Decoration? decoration = collider.Owner.GetInParents<Decoration>();
            if (decoration == null || decoration.decorationType is { groundCover: true })
                continue;

            AddSurface(collider, decoration.decorationType);
            hash = unchecked(hash * 961 + collider.GetHashCode() * 31 + (decoration.DecorationData?.Position.GetHashCode() ?? 0));
        }

        return hash;
    }

    private static void AddSurface(Collider collider, DecorationType? type)
    {
        Surfaces.Add(collider);
        if (type is { supportsCrawlers: true })
            SolidSurfaces.Add(collider);
        if (type is not { softFoliage: true } || !IsLeaf(collider.Owner, type))
            Obstacles.Add(collider);
        _decorationMask |= LayerMask.Of(collider.Owner.Layer);
    }

    /// <summary>In a rigged plant only the parts that sway are soft; a plant without a rig is soft throughout.</summary>
    private static bool IsLeaf(SceneObject part, DecorationType type)
    {
        if (HangsFromBone(part))
            return true;

        if (!RiggedPlants.TryGetValue(type, out bool isRigged))
        {
            var pieces = type.model?.Prototype.GetAllInChildren<MeshCollider>(includeInactive: true) ?? [];
            isRigged = pieces.Exists(piece => HangsFromBone(piece.Owner));
            RiggedPlants[type] = isRigged;
        }

        return !isRigged;
    }

    private static bool HangsFromBone(SceneObject part) =>
        part.Parent is { } parent && (parent.Name.StartsWith("bone", StringComparison.Ordinal) || HangsFromBone(parent));

    private static void CollectLandings()
    {
        FloorPointList.Clear();
        for (int column = 0; column < SampleColumns; column++)
        {
            for (int row = 0; row < SampleRows; row++)
            {
                Vector3 sample = SampleOrigin + SampleSpacing * new Vector3(column, 0, row);
                if (TryFloorPoint(sample, SampleReach, out Vector3 floor))
                    FloorPointList.Add(floor);
                OfferDecorationTop(sample);
            }
        }

        foreach (Collider surface in SolidSurfaces)
            OfferDecorationTop(surface.Bounds.Center);
    }

    private static void OfferDecorationTop(Vector3 position)
    {
        if (SampleDecoration(position, out Hit top))
            DecorationPointList.Add(top.Point);
    }
}
