/*
 * Sends calls through the static Http to a scripted server and collects the replies while a
 * headless engine steps the frames. The traffic itself can finish without a frame, through
 * WaitForNetwork, but the callbacks run when the engine steps. Tests therefore send, step or run
 * for a set time, and then look at the replies and at what the server received.
 */
using Brinelle.Engine.Networking;
using Brinelle.Engine.Tests.Scenes;
using Brinelle.Testing;

namespace Brinelle.Engine.Tests.Networking;

public sealed class HttpTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly ScriptedServer _server = new();
    private readonly List<HttpReply> _replies = [];

    public void Dispose()
    {
        _server.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void Writes_arrive_in_order_and_are_answered_only_by_a_frame()
    {
        _server.Answer("no", 409);
        var bodies = Enumerable.Range(0, 20).Select(number => $"{number}").ToList();
        foreach (var body in bodies)
            Http.Send(new HttpCall(_server.Address) { JsonBody = body, KeepsOrder = true }, _replies.Add);

        Assert.True(Http.WaitForNetwork(_engine.NetworkPatience));
        // The traffic is over by now, yet no callback has run: delivery needs the step below.
        Assert.Empty(_replies);
        _engine.Step();

        Assert.Equal(bodies, _server.Requests.Select(request => request.Body));
        Assert.Equal(
            20, _replies.Count(reply => reply is { Outcome: HttpOutcome.ProtocolError, Status: 409, FailureText: "no" }));
        Assert.False(Http.HasRequestsInFlight);
    }

    // A request sent as a component starts is sent in the frame that then delivers replies: one that is back at once, as
    // a quick server's is and a refused one's always is, must still wait for the next frame.
    [Fact]
    public void A_reply_comes_in_the_frame_after_its_request_however_quick_the_server()
    {
        _server.Answer("yes");
        var (sentIn, answeredIn) = (0, new List<int>());
        new SceneObject("Asker").Add<Probe>(probe => probe.React = call =>
        {
            if (call != "Started")
                return;

            sentIn = Time.Frame;
            Http.Send(new HttpCall(_server.Address), _ => answeredIn.Add(Time.Frame));
            Http.Send(new HttpCall("file:///etc/passwd"), _ => answeredIn.Add(Time.Frame));
            // Waiting here brings the server's reply back within the sending frame. Without it, a
            // slow reply would arrive a frame later by itself and the test would prove nothing.
            Assert.True(Http.WaitForNetwork(_engine.NetworkPatience));
        });

        _engine.Step(3);

        // Two entries, one for each call, also show that neither was answered twice.
        Assert.Equal([sentIn + 1, sentIn + 1], answeredIn);
    }

    [Fact]
    public void A_silent_server_times_out_once_on_the_frame_clock()
    {
        // The script gives no reply, so the frame clock alone can end the call: 1.9 seconds is
        // short of the limit of 2, and 2.9 is past it.
        _server.Script = _ => null;
        _engine.NetworkPatience = TimeSpan.Zero;
        Http.Send(new HttpCall(_server.Address) { Timeout = 2 }, _replies.Add);

        _engine.Run(1.9f);
        Assert.Empty(_replies);
        _engine.Run(1);

        Assert.Equal(Http.TimedOut, Assert.Single(_replies).FailureText);
    }

    [Fact]
    public void A_large_body_is_waited_for_as_long_as_a_slow_line_takes_to_carry_it()
    {
        _server.Script = _ => null;
        _engine.NetworkPatience = TimeSpan.Zero;
        // At the slow line's speed this body takes 10 seconds, which are added to the timeout of
        // 2. The call must still be open at 11.9 seconds and closed by 12.9.
        var body = new string('x', (int)(10 * HttpCall.SlowLineBytesEachSecond));
        Http.Send(new HttpCall(_server.Address) { Timeout = 2, JsonBody = body }, _replies.Add);

        _engine.Run(11.9f);
        Assert.Empty(_replies);
        _engine.Run(1);

        Assert.Equal(Http.TimedOut, Assert.Single(_replies).FailureText);
    }

    /// <summary>
    /// Plain HTTP to another machine, a file and an address without a host are each answered
    /// through the callback with an error, not with an exception.
    /// </summary>
    [Theory]
    [InlineData("http://192.0.2.1/api")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/api/player")]
    public void Only_https_and_this_machine_are_spoken_to(string url)
    {
        Http.Send(new HttpCall(url), _replies.Add);
        _engine.Step();

        Assert.Equal(Http.NotAllowed, Assert.Single(_replies).Error);
    }

    [Fact]
    public void An_oversized_reply_and_a_header_with_a_line_break_fail()
    {
        // Five bytes break the limit of four. The call with the broken header fails before it is
        // sent, so the server sees one request, and the error must not repeat the header's value.
        _server.Answer("12345");
        Http.Send(new HttpCall(_server.Address) { MaxReplyBytes = 4 }, _replies.Add);
        Http.Send(new HttpCall(_server.Address) { Headers = { ["Authorization"] = "secret\r\nX: y" } }, _replies.Add);
        _engine.Step();

        Assert.Equal(2, _replies.Count(reply => !reply.Succeeded && !reply.Error.Contains("secret")));
        Assert.Single(_server.Requests);
    }
}
