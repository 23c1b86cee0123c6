/*
 * Keeps the state of the fight in fields and mirrors it onto the elements. Each setter stores its
 * value first and writes to the element only if there is one, so callers may set values before the
 * panel is shown. OnShown finds the elements and then runs the stored values through the same
 * setters. The handle is different: its angle is advanced every frame from the stored direction
 * and speed.
 */
namespace Brinelle.Game.Fishing.Ui;

/// <summary>Draws the fight: the band with the rod's zone and the fish, the progress, and the reel's handle.</summary>
public sealed class FishingMinigameUITK : UitkPanel
{
    /// <summary>Positions run from minus to plus half of this.</summary>
    public const float BandWidth = 1000f;

    public const float FishWidth = 45f;

    private const float FullTurn = 360f;

    private Element? _band;
    private Element? _rod;
    private Element? _fish;
    private Element? _fill;
    private Element? _handle;
    private bool _visible;
    /// <summary>
    /// The starting values here and below are what OnShown draws if no setter has been called by
    /// then.
    /// </summary>
    private float _rodCentreX = -80.7f;
    private float _rodWidth = 195.21f;
    private float _fishCentreX = 80.98f;
    private bool _latched;
    private float _fillAmount = 0.64f;
    private bool _fillSafe = true;
    private int _spinDirection;
    private float _spinSecondsPerTurn = 1f;
    private float _spinAngle;

    protected override int? SortingOrder => 5;

    public void SetVisible(bool visible)
    {
        _visible = visible;
        _band?.SetClass("fish-minigame__band--visible", visible);
    }

    public void SetRod(float centreX, float width)
    {
        _rodCentreX = centreX;
        _rodWidth = width;
        _rod?.Style.Left = LeftEdge(centreX, width);
        _rod?.Style.Width = Share(width / BandWidth);
    }

    public void SetFish(float centreX)
    {
        // Compared before the stored position is overwritten: the fish faces the way it last
        // moved, and one that stands still keeps its facing.
        if (centreX != _fishCentreX)
            _fish?.SetClass("fish-minigame__fish--leftward", centreX < _fishCentreX);

        _fishCentreX = centreX;
        _fish?.Style.Left = LeftEdge(centreX, FishWidth);
    }

    public void SetFishLatched(bool latched)
    {
        _latched = latched;
        _fish?.SetClass("fish-minigame__fish--latched", latched);
        _rod?.SetClass("fish-minigame__rod--latched", latched);
    }

    public void SetFill(float amount, bool safe)
    {
        _fillAmount = Maths.Clamp01(amount);
        _fillSafe = safe;
        _fill?.Style.Width = Share(_fillAmount);
        _fill?.SetClass("fish-minigame__fill--safe", safe);
        _fill?.SetClass("fish-minigame__fill--danger", !safe);
    }

    /// <summary>A direction of 0 leaves the handle where it is.</summary>
    public void SetHandleSpin(int direction, float secondsPerTurn)
    {
        _spinDirection = direction;
        // OnFrame divides by this, so zero or less is ignored and the last usable time stays.
        if (secondsPerTurn > 0)
            _spinSecondsPerTurn = secondsPerTurn;
    }

    protected override void OnShown()
    {
        Root.Name = "FishingMinigame-container";
        _band = Find("fish-minigame-band");
        _rod = Find("fish-minigame-rod");
        _fish = Find("fish-minigame-fish");
        _fill = Find("fish-minigame-fill");
        _handle = Find("fish-minigame-handle");

        SetVisible(_visible);
        SetRod(_rodCentreX, _rodWidth);
        SetFish(_fishCentreX);
        SetFishLatched(_latched);
        SetFill(_fillAmount, _fillSafe);
        _handle.Style.Rotate = _spinAngle;
    }

    protected override void OnFrame()
    {
        // At one second per turn and direction 1, a frame of 0.1 seconds takes 36 degrees off. The
        // angle moves on even while the band is invisible; only the drawing is skipped.
        _spinAngle = (_spinAngle - Time.Delta * FullTurn / _spinSecondsPerTurn * _spinDirection) % FullTurn;
        if (_visible)
            _handle?.Style.Rotate = _spinAngle;
    }

    /// <summary>
    /// Turns a centre measured from the middle of the band into a left edge measured from its
    /// start. Centre 0 and width 200 give (0 - 100 + 500) / 1000, so 40 percent.
    /// </summary>
    private static Length LeftEdge(float centreX, float width) => Share((centreX - width / 2 + BandWidth / 2) / BandWidth);

    private static Length Share(float share) => Length.Percent(share * 100);
}
