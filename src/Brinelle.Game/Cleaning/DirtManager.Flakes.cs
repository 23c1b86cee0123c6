/*
 * Dirt removed by wiping adds to a running budget, and each whole unit of it launches one flake.
 * SpawnFlakes spends the budget, GetFlake finds an idle flake or makes one, and Throw sets its
 * flight. TickFlakes then moves, fades and finally hides it, which leaves it free for reuse. The
 * flake root must exist before the first flake is made.
 */
namespace Brinelle.Game.Cleaning;

// The crumbs of grime that fly off the sponge. Lengths are overlay units.
public partial class DirtManager
{
    private const float LargeFlakeChance = 0.25f;
    private const float BrownFlakeChance = 0.15f;

    public int flakePool = 48;
    public float cellsPerFlake = 40f;

    private readonly List<Flake> _flakes = [];
    private CanvasRect? _flakeRoot;
    private float _flakeBudget;

    private void SpawnFlakes(float removedCells, Vector2 atCell, Vector2 strokeDir, float radius)
    {
        var back = FlakeFlight.BackFrom(strokeDir);
        _flakeBudget += FlakeFlight.Owed(removedCells, cellsPerFlake);
        // A budget of 2.4 throws two flakes and keeps 0.4 for later wipes. With no flake to be
        // had, the loop stops and the rest of the budget waits.
        while (_flakeBudget >= 1f)
        {
            _flakeBudget--;
            if (GetFlake() is not { } flake)
                return;

            Throw(flake, atCell + Rng.InsideUnitCircle * radius * 0.8f, back);
        }
    }

    private void Throw(Flake flake, Vector2 fromCell, Vector2 direction)
    {
        flake.pos = CellToLocal(fromCell.X, fromCell.Y);
        flake.vel = FlakeFlight.LaunchVelocity(direction, Rng.Range(60f, 220f), Rng.InsideUnitCircle);
        flake.life = flake.maxLife = Rng.Range(0.35f, 0.75f);
        // The cast applies to the cell size before the doubling, so a size of 5.5 gives 5 or 10.
        flake.size = (int)CellSize * (Rng.Value < LargeFlakeChance ? 2 : 1);
        // The second draw splits the remaining 85% evenly, 42.5% for each colour.
        flake.color = Rng.Value < BrownFlakeChance ? speckColor : Rng.Value < 0.5f ? algaeColor : crustColor;
        flake.rect.Size = new Vector2(flake.size);
        flake.rect.Owner.SetActive(true);
        PlaceFlake(flake);
    }

    private Flake? GetFlake()
    {
        var free = _flakes.Find(flake => flake.life <= 0f);
        // Null when all are in flight and the pool is full.
        if (free is not null || _flakes.Count >= flakePool)
            return free;

        var element = new SceneObject("Flake", _flakeRoot!.Owner);
        _flakes.Add(new Flake(element.Add<CanvasRect>(), element.Add<CanvasImage>(image => image.TakesPointer = false)));
        return _flakes[^1];
    }

    private void PlaceFlake(Flake flake)
    {
        // Only the drawn position snaps; pos stays exact, so small movements still add up.
        flake.rect.Position = FlakeFlight.Snap(flake.pos, CellSize);
        flake.image.Color = flake.color.WithAlpha(FlakeFlight.Alpha(flake.life, flake.maxLife));
    }

    private void TickFlakes(float dt)
    {
        foreach (var flake in _flakes)
        {
            if (flake.life <= 0f)
                continue;

            flake.life -= dt;
            flake.rect.Owner.SetActive(flake.life > 0f);
            FlakeFlight.Fly(ref flake.pos, ref flake.vel, dt);
            PlaceFlake(flake);
        }
    }

    /// <summary>One pooled crumb; it is free when its life has run out.</summary>
    private sealed class Flake(CanvasRect rect, CanvasImage image)
    {
        public readonly CanvasRect rect = rect;
        public readonly CanvasImage image = image;
        public Vector2 pos;
        public Vector2 vel;
        public float life;
        public float maxLife;
        public Color color;
        public int size;
    }
}
