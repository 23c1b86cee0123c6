/*
 * The number of specks follows the dirtiness, and rubbing them feeds back into it. LoadSpecks
 * compares the wanted number with the list, then scatters new specks or drops surplus ones from
 * its end. Each new speck is wired to the list: partial cleaning recomputes the dirtiness from
 * what all listed specks have left, and total cleaning takes the speck out.
 */
using Brinelle.Game.Items;

namespace Brinelle.Game.Cleaning;

// The classic look: separate specks, each rubbed away on its own.
public partial class DirtManager
{
    public const int LegacyMaxSpecks = 50;
    public const float LegacyCleanPower = 80f;

    private const string DefaultSpeckPath = "templates/Prefabs/DirtSpeck.json";

    /// <summary>A speck's size by the share of its dirt that is left.</summary>
    public static readonly Curve LegacyCleanCurve = Curve.Linear(0f, 0.5f, 1f, 1f);

    /// <summary>Where specks may lie, in shares of the overlay from its centre: clear of the HUD.</summary>
    private static readonly Rect SpeckRange = Rect.FromCorners(new Vector2(-0.39f, -0.37f), new Vector2(0.39f, 0.324f));

    public Template? dirtSpeckObject;

    private readonly List<DirtSpeck> _dirtSpecks = [];

    /// <summary>A speck that is rubbed away has written the glass already.</summary>
    internal void GrantLegacyReward(DirtSpeck speck)
    {
        if (GrantReward(speck.Owner.CanvasRect.LocalToScreen(Vector2.Zero)))
            KeepPayout();
    }

    private void LoadSpecks()
    {
        EnsureView();
        var target = DirtinessRules.SpecksFor(_totalDirtiness, LegacyMaxSpecks);
        // With 12 specks, a target of 20 adds 8 and a target of 5 removes the last 7; an equal
        // target changes nothing.
        if (target > _dirtSpecks.Count)
            GenerateSpecks(target - _dirtSpecks.Count);
        else
            RemoveSpecksBeyond(target);
    }

    private void GenerateSpecks(int amount)
    {
        // A loaded template is kept, while a missing one is looked for again on the next call.
        dirtSpeckObject ??= ContentFiles.Exists(DefaultSpeckPath) ? ContentFiles.Load<Template>(DefaultSpeckPath) : null;
        if (dirtSpeckObject is null)
        {
            Log.Error("DirtManager: DirtSpeck prefab missing; classic dirt cannot draw.");
            return;
        }

        for (var i = 0; i < amount; i++)
            Scatter(dirtSpeckObject.Create<DirtSpeck>(Owner));
    }

    private void Scatter(DirtSpeck speck)
    {
        // On an overlay 1000 units wide, x falls between -390 and 390.
        var place = new Vector2(Rng.Range(SpeckRange.X, SpeckRange.XMax), Rng.Range(SpeckRange.Y, SpeckRange.YMax));
        speck.Owner.CanvasRect.Position = _rectTransform.Size * place;
        speck.Owner.LocalRotation = Quaternion.Euler(0f, 0f, Rng.Range(0f, 360f));
        speck.dirtManager = this;
        // Specks made after the sponge was picked miss that selection, so they read the current
        // one here.
        speck.image.TakesPointer = SpongeSelected(out _);
        speck.onSomeClean += SyncSpecks;
        speck.onTotalClean += () => _dirtSpecks.Remove(speck);
        _dirtSpecks.Add(speck);
    }

    private void SyncSpecks()
    {
        // A speck that has left the list counts as no dirt.
        var dirtLeft = _dirtSpecks.Sum(speck => speck.speckDirtPercentageRemaining);
        SetCleanedDirtiness(DirtinessRules.LeftBySpecks(dirtLeft, LegacyMaxSpecks));
    }

    private void ClearSpecks() => RemoveSpecksBeyond(0);

    /// <summary>
    /// The count must lie between zero and the list's length, or RemoveRange throws.
    /// </summary>
    private void RemoveSpecksBeyond(int count)
    {
        // Skip reads the list lazily, so entries are removed only after the loop.
        foreach (var speck in _dirtSpecks.Skip(count))
        {
            speck.Owner.SetActive(false);
            speck.Owner.Destroy();
        }

        _dirtSpecks.RemoveRange(count, _dirtSpecks.Count - count);
    }

    private void OnItemSelected(InventoryItem? item)
    {
        foreach (var speck in _dirtSpecks)
            speck.image.TakesPointer = CleanerOf(item) is not null;
    }
}
