using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Backend;
using Brinelle.Server.Inbox;
using static Brinelle.Game.Backend.JsonToDataConverter;
using Reward = Brinelle.Server.Inbox.Reward;

namespace Brinelle.Game.Tests.Social;

/// <summary>Sends the player mail through the real server, and claims it.</summary>
internal static class Post
{
    public static int Shells => Player.Instance.Shells.CurrentValue;

    public static string SendMail(this GameHarness game, string message, params Reward[] rewards)
    {
        var mail = new Mail("GIFT", message, [.. rewards]);
        game.Server.Arrange(server => server.Inbox.Send(game.PlayerId, mail));
        return mail.Id;
    }

    public static NotificationDTO FetchMail(this GameHarness game, string id) => game
        .Ask<List<NotificationDTO>>(done => Infrastructure.Instance.NotificationRepository.GetInbox("all", 0, done, Assert.Fail))
        .Single(mail => mail.id == id);

    /// <summary>Gives the error, or null for success.</summary>
    public static string? Claim(this GameHarness game, NotificationDTO mail) =>
        game.Ask<string?>(done => new Notification(mail).Claim(() => done(null), done));

    /// <summary>From here on the game's requests go to a server that the test scripts.</summary>
    public static void Divert(string address) =>
        typeof(Infrastructure).GetProperty(nameof(Infrastructure.BaseUrl))!.SetValue(Infrastructure.Instance, address);
}
