/*
 * Settles one caught fish exactly once, as kept in a tank or sold for its price. The constructor
 * builds the record, enters it in the fishdex, fixes the price and starts listening for the game's
 * end. From there the card calls Answer, which sells the fish or opens a tank picker that reports
 * to OnPicked, while quitting goes through SettleBeforeQuitting. All three ask the shared
 * CatchSettlement what to do before any money or fish moves, then drop the quit listener if the
 * fish is settled.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Effects;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

/// <summary>
/// A fish between the hook and the player's decision. The fishdex knows it at once; it is saved only when it has been given
/// an aquarium. It needs nothing of the trip, which may end first.
/// </summary>
public sealed class CaughtFish
{
    private const float StartingFood = 20f;
    private const float StartingHeight = 10f;

    /// <summary>
    /// Looked up once, at creation, so that asking, refusing and closing all deal with the same
    /// picker. Null means the older list is used, which is looked up afresh each time.
    /// </summary>
    private readonly AquariumListPanelUITK? _tankPanel = AquariumListPanelUITK.Lists.Open.TankPickerUITK;
    private readonly CatchSettlement _settlement = new();

    public CaughtFish(FishType species)
    {
        Record = CreateRecord(species);
        BadgeManager.Instance.OrNull()?.AssignBadgesIfMissing(Record);
        IsNewDiscovery = EnterInFishDex(species);
        if (Record.variant == FishData.UniqueVariant)
            AudioManager.Play(sounds => sounds.fishing.notifierVariant);

        // A fish at or past its growing time is priced as fully grown: 150 minutes against 120 is
        // held at 1.
        var grownRatio = Maths.Clamp01(Record.AgeInMinutes / species.timeToGrowInMinutes);
        Price = Fish.CalculateFishPrice(isAlive: true, grownRatio, species, Record.variant, Record.genetics);
        // From here on the event keeps this object alive and able to settle itself, until
        // StopWaitingForQuitOnceSettled takes the handler off again.
        Game.onQuitGame += SettleBeforeQuitting;
    }

    /// <summary>
    /// Also true when there is no game controller to ask.
    /// </summary>
    public static bool HasNowhereToGo => GameController.Instance.OrNull()?.GetAquariumWithSpaceOrNull() is null;

    public FishData Record { get; }

    public bool IsNewDiscovery { get; }

    public int Price { get; }

    private static GameController Game => GameController.Instance;

    public static void ShowAquariumsFull(bool onTopOfEverything) => PanelDoor.Instance?.ShowDialog(
        Localization.Text("ui_marketlistaquariumsfull_title"),
        Localization.Text("ui_fishing_aquariums_full_content"),
        showOnTopOfEverything: onTopOfEverything);

    /// <summary>Pays for something that was caught and sold.</summary>
    public static void Pay(int coins)
    {
        Game.GainMoney(coins);
        UIParticleManager.Instance.OrNull()?.CreateMoneyParticleAtMousePosition(coins, floatingText: true);
    }

    public void Answer(bool keep)
    {
        // Wanting to keep the fish settles nothing yet, so the quit handler stays on while the
        // picker is open. A sale settles it, and the handler is gone before the coins are paid.
        var step = _settlement.Answer(keep);
        StopWaitingForQuitOnceSettled();
        if (step == CatchStep.AskForTank)
            AskForAquarium();
        else if (step == CatchStep.Sell)
            Pay(Price);
    }

    private static FishData CreateRecord(FishType species)
    {
        var (age, variant) = CatchRoll.Roll(Game.uniqueChance, species.isSpecial, Rng.Dice);
        return new FishData
        {
            FishTypeId = species.Id,
            variant = variant,
            acquiredByFishing = true,
            AgeInMinutes = age,
            Health = FishData.FullHealth,
            Food = StartingFood,
            lastUpdated = GameClock.Now,
            Position = new Vector3(0, StartingHeight, 0),
        };
    }

    /// <summary>True for a first discovery.</summary>
    private bool EnterInFishDex(FishType species)
    {
        var fishDex = Game.fishDex;
        fishDex.RecordFishAcquired(Record, countHatched: false, countFished: true);
        Record.fishdexFishedRecorded = Record.fishdexAcquisitionRecorded = true;

        // Asked before the next call adds the type, so that the answer describes the fishdex
        // without this catch.
        var isNew = fishDex.IsDiscoveredTypeNew(species, Record.variant);
        fishDex.AddNewDiscoveredType(species, Record, shouldReward: true, Record.variant);
        fishDex.CheckForHundo(Record);
        return isNew;
    }

    private void StopWaitingForQuitOnceSettled()
    {
        if (_settlement.IsSettled)
            Game.onQuitGame -= SettleBeforeQuitting;
    }

    /// <summary>The card and the picker would answer as they go, but only after the last save.</summary>
    private void SettleBeforeQuitting()
    {
        // The fish is moved only if the last answer was to keep it and some tank has room. With no
        // answer yet, or with every tank full, its price is paid instead, without the coin effect
        // that Pay shows.
        var roomy = Game.GetAquariumWithSpaceOrNull();
        var step = _settlement.Quit(hasTankWithRoom: roomy is not null);
        StopWaitingForQuitOnceSettled();
        if (step == CatchStep.Keep && roomy is not null)
            MoveInto(roomy);
        else
            Game.GainMoney(Price);
    }

    /// <summary>
    /// With neither picker at hand, a tank with room is picked for the player. If there is none,
    /// OnPicked gets null, which sells the fish.
    /// </summary>
    private void AskForAquarium()
    {
        if (_tankPanel is not null)
            _tankPanel.DisplayPanelSelectionMode(OnPicked);
        else if (AquariumListPanelUITK.Lists.Open.aquariumList is { } olderList)
            olderList.DisplayPanelSelectionMode(OnPicked);
        else
            OnPicked(Game.GetAquariumWithSpaceOrNull());
    }

    private void OnPicked(AquariumData? aquarium)
    {
        // No tank at all does not count as full: it is a valid pick that sells the fish. A full
        // tank leaves the catch unsettled, so the quit handler stays on.
        var isFull = aquarium is not null && Game.IsAtCapacity(aquarium);
        var step = _settlement.Pick(hasTank: aquarium is not null, isTankFull: isFull);
        StopWaitingForQuitOnceSettled();
        if (step == CatchStep.Refuse)
        {
            Refuse();
            return;
        }

        if (step == CatchStep.None)
            return;

        // Closed only once the catch is settled, so a further pick reported while closing would
        // get None and pay nothing twice.
        ClosePicker();
        if (aquarium is null)
            Pay(Price);
        else
            MoveInto(aquarium);

        // Asked after the move, so the fish just added counts: taking the last free place brings
        // up the notice too.
        if (aquarium is null || HasNowhereToGo)
            ShowAquariumsFull(onTopOfEverything: true);
    }

    private void Refuse()
    {
        // The tank panel keeps the question open by itself. The older list is asked again, or closing it would lose the fish.
        if (_tankPanel is null)
            AskForAquarium();

        PanelDoor.Instance?.ShowDialog(
            Localization.Text("ui_oops"), Localization.Text("ui_aquariummaxcapacity"), showOnTopOfEverything: true);
        AudioManager.Play(sounds => sounds.items.eggUseError);
    }

    /// <summary>
    /// Reached only by a kept fish, so a sale does not raise onFishCaught here.
    /// </summary>
    private void MoveInto(AquariumData aquarium)
    {
        Game.onFishCaught?.Invoke();
        Game.AddFishToAquarium(aquarium.id, Record, fromEgg: false);
    }

    private void ClosePicker()
    {
        if (_tankPanel is not null)
            _tankPanel.ClosePanel();
        else
            AquariumListPanelUITK.Lists.Open.aquariumList?.ClosePanel();
    }
}
