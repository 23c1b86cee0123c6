using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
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

        // Kestrel then refuses a body without a stated length as soon as it grows past the limit. Its own floor of a
        // body's pace gives a body that keeps exactly to it no slack for a late start, so the pace keeps the floor.
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = limit;
        if (http.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate)
            rate.MinDataRate = null;
        var pace = new BodyPace(limits.BodyBytesEachSecond, ServerLimits.BodyGrace, http.RequestAborted);

        var pieces = new List<byte[]>();
        var whole = length ?? limit + 1L;
        for (var read = 0L; read < whole;)
        {
            if (read == hold.Bytes && !await HoldWhatComesAsync(http, hold, whole, pace))
                break;

            var piece = new byte[Math.Min(PieceBytes, hold.Bytes - read)];
            var filled = await FillAsync(http, piece, pace);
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
    private static async Task<bool> HoldWhatComesAsync(HttpContext http, BodyHold hold, long whole, BodyPace pace)
    {
        var body = http.Request.BodyReader;
        var came = await pace.WaitAsync(http, body.ReadAsync);
        var arrived = came.Buffer.Length;

        // Examined only as far as its start, the same bytes are there again for the read that takes them in.
        body.AdvanceTo(came.Buffer.Start);
        if (arrived == 0)
            return false;

        await hold.GrowAsync(Math.Min(Math.Max(hold.Bytes, arrived), whole - hold.Bytes), http.RequestAborted);
        return true;
    }

    /// <summary>Reads into <paramref name="piece"/> until it is full or the body ends, counting each part as it comes.</summary>
    /// <returns>The bytes read.</returns>
    private static async Task<int> FillAsync(HttpContext http, byte[] piece, BodyPace pace)
    {
        var filled = 0;
        while (filled < piece.Length)
        {
            var read = await pace.WaitAsync(http, token => http.Request.Body.ReadAsync(piece.AsMemory(filled), token));
            if (read == 0)
                break;
            pace.Came(read);
            filled += read;
        }

        return filled;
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
