using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using MinDataRate = Microsoft.AspNetCore.Server.Kestrel.Core.MinDataRate;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace Brinelle.Server.Routing;

/// <summary>
/// Reads a body as the bytes that came, a piece at a time. Of the <see cref="BodyBudget"/> it asks for nothing until the
/// first bytes have come, and then for what came, or for as much again as it holds, whichever is more, each time the pieces
/// reach what it holds: a body never holds much more than it has sent, one that sends nothing holds nothing, and those
/// that are well on their way take the room that comes free in large steps, and finish, rather than each of many taking
/// a little. Only a body that has come whole is joined into one array, which the call then reads as it is: decoding it to
/// text first would hold it twice over, and the large ones are saved games.
/// </summary>
public static class BodyReader
{
    private const int PieceBytes = 64 * 1024;

    /// <exception cref="Refusal">The body is larger than <paramref name="limit"/>, or the budget has no room.</exception>
    public static async Task<byte[]> ReadAsync(HttpContext http, int limit, BodyHold hold, ServerLimits limits)
    {
        var length = http.Request.ContentLength;
        if (length > limit)
            throw Refusal.TooLarge();

        // Kestrel then refuses a body without a stated length as soon as it grows past the limit, and drops one that
        // comes too slowly.
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = limit;
        if (http.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate)
            rate.MinDataRate = limits.BodyBytesEachSecond > 0 ? new(limits.BodyBytesEachSecond, ServerLimits.BodyGrace) : null;

        var pieces = new List<byte[]>();
        var whole = length ?? limit + 1L;
        for (var read = 0L; read < whole;)
        {
            if (read == hold.Bytes && !await HoldWhatComesAsync(http, hold, whole))
                break;

            var piece = new byte[Math.Min(PieceBytes, hold.Bytes - read)];
            var filled = await http.Request.Body.ReadAtLeastAsync(piece, piece.Length, false, http.RequestAborted);
            pieces.Add(filled == piece.Length ? piece : piece[..filled]);
            read += filled;
            if (filled < piece.Length)
                break;
        }

        if (length is not null && pieces.Sum(piece => (long)piece.Length) < length)
            throw new BadHttpRequestException("The body ended early.");
        return pieces.Count == 1 ? pieces[0] : Joined(pieces);
    }

    /// <summary>
    /// Waits for more of the body to come, without taking it in, and then holds room for it: what came, or as much again
    /// as the body holds.
    /// </summary>
    /// <returns>False when the body has ended.</returns>
    private static async Task<bool> HoldWhatComesAsync(HttpContext http, BodyHold hold, long whole)
    {
        var body = http.Request.BodyReader;
        var came = await body.ReadAsync(http.RequestAborted);
        var arrived = came.Buffer.Length;

        // Examined only as far as its start, the same bytes are there again for the read that takes them in.
        body.AdvanceTo(came.Buffer.Start);
        if (arrived == 0)
            return false;

        await hold.GrowAsync(Math.Min(Math.Max(hold.Bytes, arrived), whole - hold.Bytes), http.RequestAborted);
        return true;
    }

    private static byte[] Joined(List<byte[]> pieces)
    {
        var body = new byte[pieces.Sum(piece => (long)piece.Length)];
        var at = 0;
        foreach (var piece in pieces)
        {
            piece.CopyTo(body, at);
            at += piece.Length;
        }

        return body;
    }
}
