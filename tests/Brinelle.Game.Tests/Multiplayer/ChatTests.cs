/*
 * Checks when Return opens the chat composer and what becomes of a typed line, in a HostedTrip
 * whose player is the host. On the default phone platform it stays shut; on a desktop the line
 * comes back through OnMessageReceived, where the test records it.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class ChatTests
{
    [Fact]
    public void On_a_phone_Return_opens_nothing_that_would_stop_the_steering()
    {
        using var trip = new HostedTrip();

        trip.Game.Tap(Key.Return);
        trip.Game.Step(2);

        Assert.False(FishingUIManager.Instance.chat!.IsComposerOpen);
    }

    [Fact]
    public void Elsewhere_a_typed_line_goes_through_the_host_and_is_shown_as_typed()
    {
        using var trip = new HostedTrip(DevicePlatform.Desktop);
        var game = trip.Game;
        var lines = new List<string>();
        FishingController.Instance.OnMessageReceived += (name, text) => lines.Add(RichText.Plain(TripChat.Line(name, text)));
        game.Run(3f);

        // The blank line must send nothing and still close the composer, or the next Return would
        // not open it. In the second line the closing NOPARSE tag is removed despite its spaces
        // and capitals, while the i tag stays as text.
        foreach (var typed in (string[])["  ", " <i>ahoy< /NOPARSE >!"])
        {
            game.Tap(Key.Return);
            game.Run(0.2f);
            game.Type(typed);
            game.Tap(Key.Return);
            game.Run(0.5f);
        }

        Assert.Equal(["Ada:  <i>ahoy!"], lines);
        Assert.False(FishingUIManager.Instance.chat!.IsComposerOpen);
    }
}
