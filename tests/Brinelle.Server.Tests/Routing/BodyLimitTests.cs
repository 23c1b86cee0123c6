using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Brinelle.Server.Tests.Routing;

public sealed class BodyLimitTests : ServerTest
{
    [Fact]
    public void A_caller_without_proof_is_refused_before_a_byte_of_its_body_is_asked_for()
    {
        var ada = SignIn("Ada");
        var guarded = Server.Running.Routes.Where(route => route is { Method: "POST", Access: not Access.Anyone });

        Assert.All(guarded, route =>
        {
            var proof = route.Access == Access.Account ? ada with { Authorization = "Basic eDp5" }
                : ada with { Authorization = null };
            Assert.Equal("HTTP/1.1 401 Unauthorized", FirstAnswerToHeaders(route.Pattern, proof.Authorization));
        });
    }

    [Fact]
    public void Each_route_takes_a_body_that_fits_it_and_no_larger()
    {
        var ada = SignIn("Ada");
        var tank = ada.SaveTank();
        var progress = Wire.Write(new { username = "Ada", money = 1, xp = 2 });

        (string Method, string Path, string Body, HttpStatusCode Expected)[] cases =
        [
            ("GET", "/api/player/", "{}", HttpStatusCode.RequestEntityTooLarge),
            ("GET", "/api/player/", "", HttpStatusCode.OK),
            ("POST", $"/api/aquariums/delete/{Guid.NewGuid()}", new string(' ', 1000), HttpStatusCode.RequestEntityTooLarge),
            ("POST", "/api/player/delete", "{}", HttpStatusCode.OK),
            ("POST", "/api/player/save", progress + new string(' ', Body.Record), HttpStatusCode.RequestEntityTooLarge),
            ("POST", "/api/player/save", progress + new string(' ', Body.Record - progress.Length), HttpStatusCode.OK),
            ("POST", "/api/aquariums/save", tank.ToJson() + new string(' ', Body.Tank), HttpStatusCode.RequestEntityTooLarge),
            ("POST", "/api/aquariums/save", tank.ToJson() + new string(' ', Body.Record * 2), HttpStatusCode.OK),
        ];

        Assert.All(cases, one => Assert.Equal(one.Expected, ada.Send(one.Method, one.Path, one.Body).Status));
    }

    /// <summary>
    /// Asks to send a large body and waits for the server's first word: a server that means to read the body says
    /// "continue" first.
    /// </summary>
    private string FirstAnswerToHeaders(string path, string? authorization)
    {
        using var client = new TcpClient();
        client.Connect(new Uri(Server.Address).Host, new Uri(Server.Address).Port);
        using var stream = client.GetStream();
        var headers = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"POST {path.Replace("{", "").Replace("}", "")} HTTP/1.1\r\n")
            .Append("Host: 127.0.0.1\r\nX-Game-Version: 1.0.0\r\nContent-Type: application/json\r\n")
            .Append(CultureInfo.InvariantCulture, $"Content-Length: {GameServer.MaxBodyBytes}\r\nExpect: 100-continue\r\n")
            .Append(authorization is null ? "" : $"Authorization: {authorization}\r\n")
            .Append("\r\n");
        stream.Write(Encoding.ASCII.GetBytes(headers.ToString()));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        return reader.ReadLine() ?? "";
    }
}
