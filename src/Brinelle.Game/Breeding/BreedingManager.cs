using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Breeding;

/// <summary>
/// Pairs fish of the shown aquarium and sees each pair through to its offspring. Whether a fish is grown and rested is
/// for the panels to check before they offer it.
/// </summary>
public partial class BreedingManager : Component
{
    private const string FirstFishParameter = "posfish1";
    private const string SecondFishParameter = "posfish2";

    private static readonly Vector3 OutOfSight = new(-100f);

    /// <summary>Marks the first fish of a pairing, and is copied for every pair that breeds.</summary>
    public ParticleEffect breedingVFX = null!;

    private readonly HashSet<Fish> _breedingFish = [];

    /// <summary>A pair has finished, with or without offspring.</summary>
    public event Action? onEndBreed;

    private static readonly SingleInstance<BreedingManager> Slot = new();

    public static BreedingManager Instance => Slot.Current!;

    /// <summary>The first fish of a two-tap pairing, while it waits for its mate.</summary>
    public Fish? selectedFish
    {
        get => field.OrNull();
        private set;
    }

    public bool breeding => _breedingFish.Count > 0;

    private static GameController Game => GameController.Instance;

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted() => SelectionManager.Instance.onEmptyDeselect += CancelBreeding;

    protected override void OnFrame()
    {
        var waiting = IsFishBreeding(selectedFish) ? null : selectedFish;
        HudDoor.Bar?.SetBreedingCancelVisible(waiting is not null);
        if (waiting is null)
        {
            breedingVFX.Owner.SetActive(false);
            return;
        }

        breedingVFX.Set(FirstFishParameter, waiting.Owner.Position);
        breedingVFX.Set(SecondFishParameter, OutOfSight);
    }

    public bool IsFishBreeding(Fish? fish) => fish is not null && _breedingFish.Contains(fish);

    /// <summary>The breed button of the fish card: remembers the selected fish, or pairs it with the one remembered.</summary>
    public void SelectFishForBreeding()
    {
        if (SelectionManager.Instance.selectedFish is not { } fish || IsFishBreeding(fish))
            return;

        if (selectedFish is not { } first)
            Remember(fish);
        else if (first == fish || IsFishBreeding(first))
            CancelBreeding();
        else
            TryPair(first, fish);
    }

    /// <summary>The breeding panel's confirmation.</summary>
    public void StartBreedingFromUI(Fish? parent1, Fish? parent2)
    {
        if (parent1.IsGone() || parent2.IsGone() || IsFishBreeding(parent1) || IsFishBreeding(parent2))
            return;

        CancelBreeding();
        StartRoutine(Court(parent1, parent2));
    }

    /// <summary>The HUD's cancel button and the back key.</summary>
    public void CancelBreedingButton()
    {
        if (selectedFish is not { } waiting || breeding)
            return;

        CancelBreeding();
        AudioManager.Play(sounds => sounds.fish.breedError);
        if (SelectionManager.Instance.selectedFish == waiting)
            SelectionManager.Instance.DeselectCurrentSceneObject();
    }

    /// <summary>Forgets the fish that waits for a mate. Pairs that have begun go on.</summary>
    public void CancelBreeding()
    {
        selectedFish = null;
        breedingVFX.Owner.SetActive(false);
        HudDoor.Bar?.SetBreedingCancelVisible(false);
    }

    private void Remember(Fish fish)
    {
        selectedFish = fish;
        breedingVFX.Owner.SetActive(true);
        AudioManager.Play(sounds => sounds.fish.breedClick);
    }

    private void TryPair(Fish first, Fish second)
    {
        if (Game.CurrentAquariumAtCap())
        {
            PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text("ui_aquariummaxcapacity"));
            AudioManager.Play(sounds => sounds.fish.breedError);
            return;
        }

        StartBreedingFromUI(first, second);
        AudioManager.Play(sounds => sounds.fish.breedStart);
    }
}
