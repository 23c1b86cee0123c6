using Brinelle.Game.Fishing;

namespace Brinelle.Harness.Pacing;

// A trip out on the free bait: a few casts, keeping a new species where there is room and selling the rest; a newcomer
// keeps whatever it catches while there is room.
public sealed partial class PacedPlayer
{
    /// <summary>The panel offers three waters, and the player takes them in turn.</summary>
    private static readonly MapType[] Waters = [MapType.OCEAN, MapType.SWAMP, MapType.ARCTIC];

    private int _trips;

    // Each cast is a step of its own, so that what it brings is noticed at its minute: a person's trip is long.
    private void Fish(int casts)
    {
        if (!_game.Shows("go-fishing-button"))
            return;

        Spend(PaceSource.Fishing, () =>
        {
            DismissPopups();
            LookThrough();
            _game.GoFishing(Waters[_trips++ % Waters.Length]);
        });
        for (var cast = 0; cast < casts; cast++)
            Spend(PaceSource.Fishing, Cast);

        Spend(PaceSource.Fishing, () =>
        {
            _game.SailHome();
            DismissPopups();
            _tankShown = Game.aquariumsData.FindIndex(tank => tank.id == _game.Tank.data.id);
        });
    }

    private void Cast()
    {
        _game.Run(1f);
        DismissPopups();
        SailAndAim();
        _game.HookFish();
        _game.ReelIn();
        _game.Run(1f);
        AnswerCatch();
        _game.FinishRequests();
        _game.Run(0.5f);
        DismissPopups();
        Pause(Seconds(3, 8));
    }

    private void AnswerCatch()
    {
        // A message may come up over the card first, such as the one that every tank is full.
        DismissPopups();
        if (_game.Shows("fish-reward-sell"))
        {
            var isNew = _game.Shows("fish-reward-new");
            LookAtCatch(isNew);
            var hasRoom = Game.aquariumsData.Any(tank =>
                tank.fishDataList.Count < Game.GetCapacityFromAquariumLevel(tank.capacityLevel));
            if ((isNew || IsNewcomer) && hasRoom)
            {
                _game.Click("fish-reward-keep");
                _game.Run(0.5f);
                _game.Click(_game.FindAll<Element>("tank-card").First(card => !card.HasClass("is-full")));
                DismissPopups();
            }
            else
            {
                _game.Click("fish-reward-sell");
            }
        }
        else if (_game.Shows("fish-reward-keep"))
        {
            LookAtCatch(isNew: false);
            _game.Click("fish-reward-keep");
        }

        _game.RunUntil(() => !_game.Shows("fish-reward-keep") && !_game.Shows("fish-reward-sell"), within: 5f);
    }
}
