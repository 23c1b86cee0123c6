namespace Brinelle.Game.Cleaning;

// Keeping a grime field that fits the overlay, the aquarium and the saved percentage.
public partial class DirtManager
{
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

    private DirtField? _field;
    private int _fieldSeed;
    private float _pendingCoverage = NonePending;
    private float _brushRadiusCells = 1f;

    /// <summary>Null until there is dirt or a sponge to show.</summary>
    public DirtField? Field => this._field;

    private float CellSize => GlassGrid.CellSize(pixelSize);
    private float DiscCells => GlassGrid.DiscCells(_brushRadiusCells);

    /// <summary>Building a field takes a moment, which a clean aquarium is spared.</summary>
    private bool NeedsField => Field is not null || HasDirt || SpongeSelected(out _);

    private void LoadField(int seed)
    {
        if (_field?.Seed != seed)
            DropField();

        _fieldSeed = seed;
        if (NeedsField && EnsureField())
            ApplyPendingCoverage();
    }

    [MemberNotNullWhen(true, nameof(_field), nameof(_material))]
    private bool EnsureField()
    {
        EnsureView();
        if (_material is null || _legacyLook || !GlassGrid.TryFit(_rectTransform.Size, pixelSize, out var width, out var height))
            return false;

        if (_field is not null && _field.Width == width && _field.Height == height)
            return true;

        DropField();
        _field = BuildField(width, height);
        _material.Set("_MainTex", _field.Texture);
        _material.Set("_Grain", _material.GetTexture("_Grain") ?? GrimeGrain.Paint());
        _material.Set("_GridSize", new Vector4(width, height, 0f, 0f));
        if (_pendingCoverage < 0f)
            _pendingCoverage = _totalDirtiness / Percent;
        ApplyPendingCoverage();
        return true;
    }

    private DirtField BuildField(int width, int height)
    {
        var radius = _brushRadiusCells = GlassGrid.BrushRadiusCells(width, height, pixelSize, brushRadius);
        var feather = new DirtField.Feather(
            featherMargin * radius, featherCorner * radius, featherRagged * radius, featherBand * radius);
        var blobs = new DirtField.Blobs(
            blobCount, firstBlobs, patchRadiusMin * radius, MathF.Max(patchRadiusMin, patchRadiusMax) * radius,
            patchSeedRadius * radius, minPatchFraction * DiscCells);

        var built = new DirtField();
        built.Build(width, height, _fieldSeed, layerRampRadii, wetFadeSeconds, feather, blobs);
        return built;
    }

    private void DropField()
    {
        _field?.Dispose();
        _field = null;
    }

    /// <summary>Regrows the field only when the saved percentage differs, so that a wiped pattern survives a reload.</summary>
    private void ApplyPendingCoverage()
    {
        if (_field is null || _pendingCoverage < 0f)
            return;

        var target = _pendingCoverage;
        _pendingCoverage = NonePending;
        if (DirtinessRules.Regrows(target, _field.Coverage))
            _field.SetCoverage(target);
        _field.Upload();
    }

    private void SyncCoverage()
    {
        if (_field is null)
            return;

        // The last faint remains go at once. Clearing also forgets the wipes, which would keep the glass from fouling again.
        if (_dissolve is null && GlassGrid.LooksClean(_field.VisibleDirt, finishFraction, _brushRadiusCells))
            _field.Clear(flash: true);
        SetCleanedDirtiness(_field.Coverage * Percent);
    }
}
