/*
 * Draws the grime through a shader on a canvas image and converts between screen points and the
 * field's cells. EnsureView, called from Init, finds the canvas, sets up the image and hands the
 * shader its colours. After that the frame code feeds in the ring, and PaintOnlyWhenNeeded decides
 * late in the frame whether the image shows. The conversions depend on both _rectTransform and
 * _field being set.
 */
using Brinelle.Game.Settings;

namespace Brinelle.Game.Cleaning;

// The overlay that draws the grime, and the way between its cells and the screen.
public partial class DirtManager
{
    private const string DefaultShaderPath = "shaders/Aquarium/UI/DirtGrime.sksl";

    public CanvasShader? grimeShader;
    public Color filmColor = new(0.62f, 0.86f, 0.54f, 0.28f);
    public Color algaeColor = new(0.32f, 0.64f, 0.36f, 0.42f);
    public Color crustColor = new(0.18f, 0.44f, 0.25f, 0.60f);
    public Color speckColor = new(0.40f, 0.35f, 0.16f, 0.70f);
    public Color highlightColor = new(0.76f, 0.94f, 0.60f, 0.62f);
    public Color shadowColor = new(0.07f, 0.24f, 0.15f, 0.70f);
    public Color wetColor = new(0.82f, 1f, 1f, 0.85f);
    public Color rangeRingColor = new(0.95f, 1f, 0.90f, 0.75f);

    /// <summary>
    /// Set in OnCreated, and only by the instance that claims the slot.
    /// </summary>
    private CanvasRect _rectTransform = null!;
    private CanvasImage? _rawImage;
    private ShaderValues? _material;
    private CanvasRoot? _canvas;

    /// <summary>The canvas's camera when it stands in the world; none while it lies on the screen.</summary>
    public Camera? UiCamera => _canvas is { Scaling: CanvasScaling.World } ? _canvas.Camera : null;

    public Camera? SpeckCamera => UiCamera;

    private Vector2 GridSize => new(this._field!.Width, this._field.Height);

    /// <summary>Fractional cells from the overlay's lower left corner.</summary>
    public Vector2 ScreenToCell(Vector2 screen) =>
        (_rectTransform.ScreenToLocal(screen) - _rectTransform.Area.Min) / _rectTransform.Size * GridSize;

    /// <summary>The screen point of a cell's centre.</summary>
    public Vector2 CellToScreen(float cx, float cy) => _rectTransform.LocalToScreen(CellToLocal(cx + 0.5f, cy + 0.5f));

    /// <summary>
    /// Takes fractional cells, so CellToScreen adds 0.5 to reach a centre: on a grid 200 cells wide
    /// over 1600 units, cell 50 lands at 50.5 / 200 * 1600 = 404 units from the left edge.
    /// </summary>
    private Vector2 CellToLocal(float cx, float cy) =>
        _rectTransform.Area.Min + _rectTransform.Size * new Vector2(cx, cy) / GridSize;

    private void EnsureView()
    {
        // A failed shader lookup counts as done too, since the image is already stored; _material
        // and _flakeRoot then stay null.
        if (_rawImage is not null)
            return;

        _canvas = Owner.GetInParents<CanvasRoot>();
        _rawImage = Owner.GetOrAdd<CanvasImage>();
        _rawImage.TakesPointer = false;
        _rawImage.Color = Color.White.WithAlpha(0f);
        _rawImage.Shader = grimeShader ?? FindDefaultShader();
        if (_rawImage.Shader is null)
        {
            Log.Error("DirtManager: Aquarium/UI/DirtGrime shader not found; the glass will stay clean.");
            return;
        }

        _material = _rawImage.Values;
        // Must be known before LoadDirt runs, which picks specks or field by it.
        _legacyLook = UserPrefs.LegacyDirt;
        _rawImage.Enabled = !_legacyLook;
        PushLookColors(_material);
        // A zero W means no ring, so PaintOnlyWhenNeeded can read the value before the first
        // UpdateRangeRing.
        _material.Set("_Brush", Vector4.Zero);
        _flakeRoot = new SceneObject("Flakes", Owner).Add<CanvasRect>(rect => rect.ExtraSize = Vector2.Zero);
    }

    private static CanvasShader? FindDefaultShader() =>
        ContentFiles.Exists(DefaultShaderPath) ? ContentFiles.Load<CanvasShader>(DefaultShaderPath) : null;

    private void PushLookColors(ShaderValues values)
    {
        values.Set("_FilmColor", filmColor);
        values.Set("_AlgaeColor", algaeColor);
        values.Set("_CrustColor", crustColor);
        values.Set("_SpeckColor", speckColor);
        values.Set("_HighlightColor", highlightColor);
        values.Set("_ShadowColor", shadowColor);
        values.Set("_WetColor", wetColor);
        values.Set("_RingColor", rangeRingColor);
    }

    /// <summary>The shader runs on every pixel of the window, so clean, dry glass without a ring isn't painted at all.</summary>
    private void PaintOnlyWhenNeeded()
    {
        // Wet cells keep the overlay painted after the last dirt has gone, until they dry.
        var shows = _field is not null && (HasDirt || _field.HasWetCells || _material!.GetVector("_Brush").W > 0f);
        // Alpha is used because Enabled already carries the choice between the two looks.
        _rawImage?.Alpha = shows ? 1f : 0f;
    }
}
