using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Tests.Social;

/// <summary>A host whose tanks show each privacy, for a visitor to look through.</summary>
internal static class TankPrivacies
{
    /// <summary>
    /// Gives the started player a public main tank and three more (public, friends only, private), then plays on as Bo.
    /// </summary>
    public static (string Host, Guid Main, List<AquariumData> Others) HostTanksOfEachPrivacy(this GameHarness game)
    {
        var (host, main) = (game.PlayerId, game.Tank.data.id);
        game.Game.SetMainAquarium(main);
        var others = Enumerable.Range(0, 3).Select(_ => game.GiveAquarium()).ToList();
        (others[1].privacySetting, others[2].privacySetting) = (1, 2);
        game.Game.SaveAllAquariums();
        game.FinishRequests();
        game.Quit();
        game.UseProfile("Bo").Launch();
        game.Start();
        return (host, main, others);
    }
}
