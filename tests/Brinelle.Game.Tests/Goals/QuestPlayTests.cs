/*
 * Plays one long online game through a table of rows, each pairing quest kinds with the actions
 * that should make them count. For each row, Begin sets up the quests, popups are cleared, the
 * action runs, and each quest must show progress before it is released. The rows share one game,
 * so their order matters: later ones build on the coins, fish and tanks that earlier ones leave.
 * The table is first checked against the concrete quest kinds in the assembly, so a new kind
 * without a row fails the test.
 */
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Breeding;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Shopping.Ui;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Market;
using Brinelle.Game.Tests.Shopping;

using static Brinelle.Game.Tests.Market.MarketScenes;

namespace Brinelle.Game.Tests.Goals;

/// <summary>Every kind of quest, counted while the player plays on the real server.</summary>
public sealed class QuestPlayTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline(withSamples: true);
    /// <summary>
    /// Begin puts the quest of each kind here, and some actions poll its progress to know when they
    /// are done.
    /// </summary>
    private readonly Dictionary<Type, Quest> _quests = [];

    private static FishInfoPanelUITK Card => UITKPanels.Get<FishInfoPanelUITK>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_kind_counts_what_the_player_does_for_it()
    {
        // Another player lists a fish; then the player starts, rich enough for all that follows.
        var goldie = _game.PlayAs("Bo").GivePlainFish("Goldie");
        // Listed while Bo is the player, so that the row for BuyFishQuest finds a fish for sale in
        // his tank.
        _game.Publish(goldie, 20);
        _game.PlayAs("Ada").SetShells(60);
        _game.SetLevel(10);
        _game.GiveCoins(5000);
        // The revenue and breeding rows need these two, and the selling row spares them.
        var (first, second) = (_game.GiveFish(), _game.GiveFish());

        (Type[] Kinds, Action Play)[] table =
        [
            ([typeof(OpenShopQuest)], () => _game.Click("shop-button")),
            ([typeof(BuyFromShopQuest)], () =>
            {
                // The label is stripped of its markup before it is compared with the name of the
                // offer.
                _game.Click(_game.FindAll<Element>("shop-card").First(card => card.Find<Label>("shop-card-name") is { } name
                    && RichText.Plain(name.Text) == Offers.Named("Daily/CommonEgg").GetName()));
                _game.Click("shop-item-info-buy");
                _game.Run(0.5f);
                // The purchase may have closed the shop already, and then there is no close button
                // to click.
                if (UITKPanels.Get<ShopPanelUITK>()!.IsOpen)
                    _game.Click("shop-close");
            }),
            ([typeof(UseItemQuest), typeof(HatchOfRarity)], () => UseFromBag("CommonEgg")),
            ([typeof(HatchUnique), typeof(DiscoverNewFishQuest)], () =>
            {
                // Makes the unique hatch certain, so that the row does not hang on a random draw.
                _game.Game.uniqueChance = 1f;
                _game.GiveItem("ExoticEgg");
                UseFromBag("ExoticEgg");
            }),
            ([typeof(UseFoodQuest)], () =>
            {
                // Lowered so that the fish have room to eat what is dropped next.
                _game.Tank.instantiatedFish.ForEach(fish => fish.FishData.Food = 30f);
                _game.Run(1.1f);
                // The food tool is dragged: pressed on its button, moved over the tank, held there
                // for a while and released.
                _game.Press(_game.PointOn(_game.Find("quicktool-food")));
                _game.Glide(Display.Size * new Vector2(0.5f, 0.75f));
                _game.Run(1.2f);
                _game.Release();
                // The fish need time to reach the food, so the row waits for the count itself
                // instead of a fixed time.
                _game.RunUntil(() => _quests[typeof(UseFoodQuest)].data.questProgress > 0);
            }),
            ([typeof(CollectRevenueQuest)], () =>
            {
                _game.PassHours(2);

                // A fish swims on while it is tapped, and a young one with nothing to give may pass in front of it: its
                // card is closed, and the next tap waits until the two have swum apart.
                for (var tap = 0; tap < 10 && _quests[typeof(CollectRevenueQuest)].data.questProgress == 0; tap++)
                {
                    _game.Click(_game.PointOn(first.Owner));
                    // Either the tap collected something, and the loop condition ends the loop, or
                    // no card opened and there is nothing to close before the next try.
                    if (_quests[typeof(CollectRevenueQuest)].data.questProgress > 0 || !Card.IsOpen)
                        continue;

                    _game.Click("fish-info-close");
                    _game.Run(0.7f);
                }
            }),
            ([typeof(BreedFishQuest)], () =>
            {
                // Breeding takes two choices: the button is pressed once on the card of each
                // parent.
                Select(first);
                _game.Click("fish-info-breed");
                Select(second);
                _game.Click("fish-info-breed");
                _game.RunUntil(() => !BreedingManager.Instance.breeding, within: 12f);
            }),
            ([typeof(SellFishTutorialQuest)], () =>
            {
                // First throws if the tank holds no fish besides the given pair, so an earlier row
                // must have left one.
                Select(_game.Tank.instantiatedFish.First(fish => fish != first && fish != second));
                _game.Click("fish-info-sell");
                if (_game.Shows("popup-yes"))
                    _game.Click("popup-yes");
            }),
            ([typeof(FullyCleanAquariumQuest), typeof(LevelUpQuest)], () =>
            {
                // One point short of the total for level 11, so that the experience from cleaning
                // brings the level up and one action serves both quests.
                Player.Instance.Xp.CurrentValue = _game.Game.levelingManager.GetCumulativeXP(11) - 1;
                DirtManager.Instance.DebugSetDirtiness(100);
                _game.RunUntil(() => _game.Shows("quicktool-sponge"));
                _game.Press(_game.PointOn(_game.Find("quicktool-sponge")));
                // The sponge stays pressed through all passes; ten is the limit in case some dirt
                // never goes.
                for (var pass = 0; pass < 10 && DirtManager.Instance.HasDirt; pass++)
                {
                    // The twelve rows run from y = 30 to y = 690, and the ends alternate between x
                    // = 20 and x = 1260, so the sponge sweeps in a zigzag.
                    for (var row = 0; row < 12; row++)
                        _game.Glide(new Vector2(row % 2 == 0 ? 20 : 1260, 30 + row * 60), frames: 20);
                }

                _game.Release();
            }),
            ([typeof(PopLootBubbleQuest)], () =>
            {
                // A bubble that rose during the rows before may burst before the tap: the tap waits for one of its own.
                _game.RunUntil(() => World.Find<LootBubble>() is null, within: 10f);
                _game.RunUntil(() => World.Find<LootBubble>() is not null, within: 45f);
                _game.Run(4f);
                // A popup that came up during the waiting would take the tap meant for the bubble.
                DismissPopups();

                // A fish that swims between the bubble and the glass would take the tap.
                var bubble = World.Find<LootBubble>()!.Owner;
                // The fish are sent to the bubble's x with its sign turned: a bubble at 2 puts
                // them at -2.
                _game.Tank.instantiatedFish.ForEach(fish => fish.Owner.Position = new Vector3(-bubble.Position.X, 3f, 0f));
                _game.Click(_game.PointOn(bubble));
            }),
            ([typeof(SelectAquariumTutorialQuest)], () =>
            {
                // The second tank has to exist before card 1 can be chosen from the list.
                _game.GiveAquarium();
                ShowTank(1);
            }),
            ([typeof(OpenSocialPanelQuestTutorial), typeof(VisitRandomQuest)], () =>
            {
                _game.Click("social-button");
                _game.Click("tile-random");
                Arrive();
            }),
            ([typeof(LeaveReactionQuest)], () =>
            {
                _game.Use("visit-react-mobile");
                _game.Use(ReactionManager.Instance.reactionPanel!.Owner.GetAllInChildren<CanvasButton>()
                    .First(button => button.Owner.Name == "Heart"));
                DismissPopups();
            }),
            ([typeof(BuyFishQuest)], () =>
            {
                // The random visit could have led anywhere, so the player leaves it and goes to Bo
                // by id.
                _game.Click("visit-back-to-aquarium");
                Arrive();
                _game.Visit(GameHarness.IdOf("Bo"));
                // Single also checks that exactly one fish in the tank is offered for sale.
                var offered = SocialManager.Instance.selectedAquarium!.instantiatedFish.Single(fish => fish.isForSale);
                _game.Click(_game.PointOn(offered.Owner));
                _game.Run(0.5f);
                _game.Use("fish-info-online-buy");
                _game.Use("popup-yes");
                // The purchase is settled with the server, so its requests must finish before the
                // row is judged.
                _game.FinishRequests();
                DismissPopups();
                _game.GoHome();
            }),
            ([typeof(CatchFishQuest), typeof(CatchOneTutorialQuest), typeof(ReceiveReactionQuest)], () =>
            {
                // Meanwhile the other player reacts on the tank that the player will come home to.
                ShowTank(0);
                _game.FinishRequests();
                var shown = _game.Tank.data.id;
                // Left directly on the server in Bo's name, so the running game learns of it only
                // when it fetches the reactions.
                _game.Server.Arrange(server => server.Reactions.Leave(GameHarness.IdOf("Bo"), new(shown, "HEART", 5000, 5000)));
                _game.GoFishing();
                // The catch is rigged to be a fish, because a reward without a fish type does not
                // count for CatchFishQuest.
                _game.RigBait(new FishingReward { rewardType = FishingReward.RewardType.Fish, fishType = _game.Species() });
                _game.HookFish();
                _game.ReelIn();
                _game.Run(1);
                _game.Click("fish-reward-sell");
                _game.RunUntil(() => !_game.Shows("fish-reward-sell"));
                _game.SailHome();
                // After the visits above the trip comes home to the tank shown before them, not the one it left from (noted);
                // a look at the first tank fetches its reactions.
                ShowTank(1);
                ShowTank(0);
                _game.FinishRequests();
            }),
        ];

        var kinds = typeof(QuestType).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(QuestType)) && !type.IsAbstract)
            .Select(type => type.Name).Order().ToList();
        // Both sides are sorted lists, not sets, so a kind that is missing from the table and a
        // kind listed twice both fail.
        Assert.Equal(kinds, table.SelectMany(row => row.Kinds).Select(type => type.Name).Order());
        Assert.Equal(21, kinds.Count);
        foreach (var (rowKinds, play) in table)
        {
            // Quests begin only now, so nothing done in earlier rows can count towards them.
            foreach (var kind in rowKinds)
                Begin(kind);

            DismissPopups();
            play();
            _game.Run(0.5f);
            Assert.All(rowKinds, kind => Assert.True(_quests[kind].data.questProgress > 0, $"{kind.Name} counted nothing"));
            // Released so that the quest stops counting what later rows do.
            foreach (var kind in rowKinds)
                _quests[kind].Release();
        }
    }

    // A shipped quest of the kind where there is one, so that its own settings take part.
    private void Begin(Type kind)
    {
        // The type must match exactly, and a HatchOfRarity is taken only with rarityInt 0, which
        // is the one the common egg is meant to satisfy.
        var shipped = Catalog.LoadAll<QuestType>("QuestSystem").Concat(Catalog.LoadAll<QuestType>("Tutorial"))
            .FirstOrDefault(type => type.GetType() == kind && type is not HatchOfRarity { rarityInt: not 0 });
        // A copy is changed below, so the goal in the catalog stays as it is. A kind with no
        // shipped quest is created with its default settings.
        var type = shipped?.Copy() ?? (QuestType)Activator.CreateInstance(kind)!;
        // Set high so that the few counts of a row do not finish the quest.
        type.goalNeeded = 1000;
        var quest = new Quest(new QuestData(type.Id, GameClock.Now.AddDays(1)), type);
        quest.Initialize();
        _quests[kind] = quest;
    }

    /// <summary>
    /// Picks a tank by its place in the list, and returns only after the panel has opened and
    /// closed again.
    /// </summary>
    private void ShowTank(int card)
    {
        _game.Click("tanks-button");
        _game.RunUntil(() => UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen);
        _game.Click(_game.FindAll<Element>("tank-art")[card]);
        _game.RunUntil(() => !UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen);
        DismissPopups();
    }

    private void UseFromBag(string item)
    {
        DismissPopups();
        var slot = UITKPanels.Get<InventoryPanelUITK>()!.GetSlotScreenRect(_game.ItemType(item));
        // A width of 0 is taken to mean that the item has no slot, and fails here with the count
        // instead of at a click on nothing.
        Assert.True(slot.Width > 0, $"No {item} in the bag: {_game.CountOf(item)}");
        _game.Click(slot.Center);
        _game.Click("iteminfo-use");
        _game.Run(3.5f);
    }

    private void Select(Fish fish)
    {
        // Selected directly and not by a tap, which a swimming fish could escape.
        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        _game.Step(2);
        Assert.True(Card.IsOpen);
    }

    /// <summary>
    /// Closes popups one after another, since closing one may bring up the next. A question is
    /// answered with no.
    /// </summary>
    private void DismissPopups()
    {
        // The notice that the reaction was the first, and the offer of reminders, among others.
        while (PanelManager.Instance.IsPopupOpen)
            _game.Click(_game.Shows("popup-dismiss") ? "popup-dismiss" : "popup-no");
    }

    /// <summary>
    /// The requests come first, because the loading screen can only go once the tank has been
    /// fetched.
    /// </summary>
    private void Arrive()
    {
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 5);
    }
}
