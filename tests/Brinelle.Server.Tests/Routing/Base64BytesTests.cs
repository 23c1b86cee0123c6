/*
 * Checks that byte arrays travel through Wire as base64 in JSON: the bytes survive any valid
 * escaping, bad values raise JsonException, and the string and byte writers give the same text.
 */
using System.Text;
using System.Text.Json;

namespace Brinelle.Server.Tests.Routing;

public sealed class Base64BytesTests
{
    /// <summary>Bytes whose base64 holds both a plus sign and a slash, as nearly every saved game's does.</summary>
    private static readonly byte[] Awkward = [0xfb, 0xff, 0xbf, 0x00, 0x01, 0xfe];

    private sealed record Holder(byte[] Data);

    [Fact]
    public void Base64_reads_back_the_same_bytes_however_the_text_is_escaped()
    {
        var plain = Convert.ToBase64String(Awkward);
        // The bytes encode to "+/+/AAH+". JSON lets both signs be escaped, so a reader that
        // decodes the raw text without unescaping it first would fail on this form.
        var escaped = plain.Replace("+", "\\u002B", StringComparison.Ordinal).Replace("/", "\\/", StringComparison.Ordinal);
        string[] texts =
        [
            $$"""{ "data": "{{plain}}" }""",
            $$"""{ "data": "{{escaped}}" }""",
            Wire.Write(new Holder(Awkward)),
            Encoding.UTF8.GetString(Wire.WriteBytes(new Holder(Awkward))),
        ];

        Assert.All(texts, text => Assert.Equal(Awkward, Wire.Read<Holder>(text).Data));
        Assert.Empty(Wire.Read<Holder>("""{ "data": "" }""").Data);
    }

    /// <summary>
    /// The second row unescapes to "+++": valid base64 letters, but three of them do not fill a
    /// group of four.
    /// </summary>
    [Theory]
    [InlineData("""{ "data": "not base64!" }""")]
    [InlineData("""{ "data": "\u002B\u002B\u002B" }""")]
    [InlineData("""{ "data": 12 }""")]
    [InlineData("""{ "data": [1, 2] }""")]
    public void Text_that_is_no_base64_is_refused_as_malformed_json(string text) =>
        Assert.Throws<JsonException>(() => Wire.Read<Holder>(text));

    [Fact]
    public void A_reply_is_written_as_the_text_of_the_same_value()
    {
        // The note holds characters that JSON writers may escape differently, which would make the
        // two outputs differ.
        var reply = new { versions = new[] { new Holder(Awkward) }, note = "<fish> & \"chips\" é" };

        Assert.Equal(Wire.Write(reply), Encoding.UTF8.GetString(Wire.WriteBytes(reply)));
    }
}
