namespace Brinelle.Game.Cleaning;

// Keeping a grime field that fits the overlay, the aquarium and the saved percentage.
public partial class DirtManager
{
    private const float ReferenceWidth = 1920f;
    private const float ReferenceHeight = 1080f;
    private const float SmallestOverlay = 8f;
    private const float NonePending = -1f;

    /// <summary>Overlay units for each cell.</summary>
    public int pixelSize = 5;

    /// <summary>The sponge's radius on an overlay of the reference size. The lengths below are in such radii.</summary>
    public float brushRadius = 120f;

    public float featherMargin = 0.6f;
    public float featherCorner = 2.5f;
    public float featherRagged = 0.6f;
    public float featherBand = 0.7f;
    public int blobCount = 14;
    public int firstBlobs = 4;
    public float patchRadiusMin = 1.8f;
    public float patchRadiusMax = 5.2f;
    public float patchSeedRadius = 0.35f;
    public float layerRampRadii = 1f;
    public float wetFadeSeconds = 0.7f;

    /// <summary>Specks under this share of the sponge's disc are hidden.</summary>
    public float minPatchFraction = 0.05f;

    /// <summary>The glass counts as clean when the visible dirt is at most this share of the sponge's disc.</summary>
    public float finishFraction = 0.08f;

    private DirtField? field;
    private int fieldSeed;
    private float pendingCoverage = NonePending;
    private float brushRadiusCells = 1f;

    /// <summary>Null until there is dirt or a sponge to show.</summary>
    public DirtField? Field => this.field;

    private float CellSize => Math.Max(pixelSize, 1);
    private float DiscCells => MathF.PI * brushRadiusCells * brushRadiusCells;

    /// <summary>Building a field takes a moment, which a clean aquarium is spared.</summary>
    private bool NeedsField => Field is not null || HasDirt || SpongeSelected(out _);

    private void LoadField(int seed)
    {
        if (field?.Seed != seed)
            DropField();

        fieldSeed = seed;
        if (NeedsField && EnsureField())
            ApplyPendingCoverage();
    }

    [MemberNotNullWhen(true, nameof(field), nameof(material))]
    private bool EnsureField()
    {
        EnsureView();
        var size = rectTransform.Size;
        if (material is null || legacyLook || size.X < SmallestOverlay || size.Y < SmallestOverlay)
            return false;

        var width = Maths.CeilToInt(size.X / CellSize);
        var height = Maths.CeilToInt(size.Y / CellSize);
        if (field is not null && field.Width == width && field.Height == height)
            return true;

        DropField();
        field = BuildField(width, height);
        material.Set("_MainTex", field.Texture);
        material.Set("_Grain", material.GetTexture("_Grain") ?? GrimeGrain.Paint());
        material.Set("_GridSize", new Vector4(width, height, 0f, 0f));
        if (pendingCoverage < 0f)
            pendingCoverage = totalDirtiness / Percent;
        ApplyPendingCoverage();
        return true;
    }

    private DirtField BuildField(int width, int height)
    {
        // The sponge keeps its share of the overlay, whatever the overlay's size.
        var referenceCells = ReferenceWidth / CellSize * (ReferenceHeight / CellSize);
        var radius = brushRadiusCells = MathF.Max(1f, MathF.Sqrt(width * height / referenceCells) * brushRadius / CellSize);
        var feather = new DirtField.Feather(
            featherMargin * radius, featherCorner * radius, featherRagged * radius, featherBand * radius);
        var blobs = new DirtField.Blobs(
            blobCount, firstBlobs, patchRadiusMin * radius, MathF.Max(patchRadiusMin, patchRadiusMax) * radius,
            patchSeedRadius * radius, minPatchFraction * DiscCells);

        var built = new DirtField();
        built.Build(width, height, fieldSeed, layerRampRadii, wetFadeSeconds, feather, blobs);
        return built;
    }

    private void DropField()
    {
        field?.Dispose();
        field = null;
    }

    /// <summary>Regrows the field only when the saved percentage differs, so that a wiped pattern survives a reload.</summary>
    private void ApplyPendingCoverage()
    {
        if (field is null || pendingCoverage < 0f)
            return;

        var target = pendingCoverage;
        pendingCoverage = NonePending;
        if (SavedValueFor(target * Percent) != SavedValueFor(field.Coverage * Percent))
            field.SetCoverage(target);
        field.Upload();
    }

    private void SyncCoverage()
    {
        if (field is null)
            return;

        // The last faint remains go at once. Clearing also forgets the wipes, which would keep the glass from fouling again.
        if (dissolve is null && field.VisibleDirt <= finishFraction * DiscCells)
            field.Clear(flash: true);
        SetCleanedDirtiness(field.Coverage * Percent);
    }
}
