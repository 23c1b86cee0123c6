using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Social;

namespace Brinelle.Game.Cleaning;

/// <summary>
/// Shows the dirtiness of the shown aquarium on the glass, as a field of grime or as the classic specks, lets the player
/// wipe it, and writes what is left back into the aquarium's record.
/// </summary>
public partial class DirtManager : Component
{
    private const float Percent = DirtinessRules.Percent;

    public float minutesUntilFullDirt = 1440f;

    /// <summary>The murky look, as strong as the glass is dirty.</summary>
    public Look? dirtPostProcess;

    /// <summary>The clear look, as strong as the glass is clean.</summary>
    public Look? defaultPostProcess;

    /// <summary>What drifts in dirty water; it is given "Dirtiness".</summary>
    public ParticleEffect? dirtVFX;

    /// <summary>Cleaning has removed the last of the dirt.</summary>
    public Action? onFullyClean;

    private bool _legacyLook;
    private string? _shownAquariumId;

    /// <summary>The shown dirtiness, in percent.</summary>
    private float _totalDirtiness;

    private static readonly SingleInstance<DirtManager> Slot = new();

    public static DirtManager Instance => Slot.Current!;

    public bool HasDirt => _totalDirtiness > 0f;
    public float MinutesUntilFullDirt => minutesUntilFullDirt;
    public float HiddenBelowPercent => DirtinessRules.HiddenBelowPercent(minutesUntilFullDirt);

    private static Aquarium? ShownAquarium =>
        GameController.Instance.OrNull()?.selectedAquarium is { data: not null } shown ? shown : null;

    /// <summary>The whole percentage that is saved: anything more than a trace rounds up.</summary>
    public static int SavedValueFor(float dirtiness) => DirtinessRules.SavedValueFor(dirtiness);

    /// <summary>Each aquarium always fouls in its own pattern.</summary>
    public static int SeedFor(Aquarium aquarium) => DirtinessRules.SeedFor(aquarium.data.idString);

    public void Init()
    {
        EnsureView();
        AdjustPostProcessEffects();
        GameController.Instance.onAquariumSelected += LoadDirt;
        SocialManager.Instance.onAquariumSelected += ClearDirt;
        SelectionManager.Instance.OrNull()?.onSelectItem += OnItemSelected;
    }

    /// <summary>Shows the dirtiness in the shown aquarium's record.</summary>
    public void LoadDirt()
    {
        if (ShownAquarium is not { } aquarium)
            return;

        // The minute's update comes here too, and must not cut short a potion that the player has paid for.
        var isSameAquarium = aquarium.data.idString == _shownAquariumId;
        if (isSameAquarium && IsDissolving)
            return;

        StopDissolve();
        var saved = aquarium.data.Dirtiness.CurrentValue;
        _totalDirtiness = DirtinessRules.ShownOnLoad(saved, HiddenBelowPercent, showsDirtAlready: isSameAquarium && HasDirt);
        if (!isSameAquarium)
            ClearSpecks();

        _shownAquariumId = aquarium.data.idString;
        _pendingCoverage = _totalDirtiness / Percent;
        if (_legacyLook)
            LoadSpecks();
        else
            LoadField(SeedFor(aquarium));
        AdjustPostProcessEffects();
    }

    /// <summary>Removes all shown dirt at once. The record stays as it is, and nothing is raised.</summary>
    public void ClearDirt()
    {
        RemoveShownDirt();
        _totalDirtiness = 0f;
        _rewardProgress = 0f;
        _pendingCoverage = 0f;
        AdjustPostProcessEffects();
    }

    public void SetLegacyLook(bool legacy)
    {
        if (legacy == _legacyLook)
            return;

        _legacyLook = legacy;
        RemoveShownDirt();
        _rawImage?.Enabled = !legacy;
        LoadDirt();
    }

    protected override void OnCreated()
    {
        if (!Slot.Claim(this))
            return;

        _rectTransform = Owner.CanvasRect;
    }

    protected override void OnFrame()
    {
        // There is no glass between the player and the open water.
        _canvas?.Enabled = SceneController.Instance.OrNull() is not { isFishing: true };
        if (!NeedsField || !EnsureField())
            return;

        _field.Tick(Time.Delta);
        TickFlakes(Time.Delta);
        HandleSponge(Time.Delta);
        UpdateRangeRing();
        _field.Upload();
    }

    protected override void OnLateFrame() => PaintOnlyWhenNeeded();

    protected override void OnDestroyed()
    {
        if (GameController.Instance.Exists())
        {
            GameController.Instance.onAquariumSelected -= LoadDirt;
            SocialManager.Instance.OrNull()?.onAquariumSelected -= ClearDirt;
        }

        SelectionManager.Instance.OrNull()?.onSelectItem -= OnItemSelected;
        DropField();
    }

    private void RemoveShownDirt()
    {
        StopDissolve();
        ClearSpecks();
        _field?.Clear(flash: false);
    }

    /// <summary>Takes over what cleaning has left, in either look.</summary>
    private void SetCleanedDirtiness(float dirtiness)
    {
        var step = DirtinessRules.Cleaned(_totalDirtiness, dirtiness);
        _totalDirtiness = dirtiness;
        if (step.WritesRecord)
            UpdateAquarium();

        AdjustPostProcessEffects();
        if (!step.BecameClean)
            return;

        _rewardProgress = 0f;
        onFullyClean?.Invoke();
    }

    /// <summary>Writes the record; it reaches storage with the aquarium's next save.</summary>
    private void UpdateAquarium()
    {
        if (ShownAquarium is not { } aquarium)
            return;

        var value = SavedValueFor(_totalDirtiness);
        if (DirtinessRules.StartsCleanHold(value, aquarium.data.Dirtiness.CurrentValue))
            aquarium.cleanHoldUntil = GameClock.Now.AddMinutes(Aquarium.CleanHoldMinutes);

        aquarium.data.Dirtiness.CurrentValue = value;
        aquarium.data.LastUpdatedAt = GameClock.Now;
    }

    private void AdjustPostProcessEffects()
    {
        var share = Maths.Clamp01(_totalDirtiness / Percent);
        dirtPostProcess?.Weight = share;
        defaultPostProcess?.Weight = 1f - share;
        dirtVFX?.Set("Dirtiness", share);
    }
}
