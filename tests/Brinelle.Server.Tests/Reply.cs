namespace Brinelle.Server.Tests;

/// <summary>What the server answered.</summary>
public sealed record Reply(HttpStatusCode Status, string Text)
{
    /// <summary>The body of a call that must have succeeded.</summary>
    public JsonNode Json => JsonNode.Parse(Ok().Text)!;

    public bool IsRefusal => (int)Status is >= 400 and < 500;

    public override string ToString() => $"{Status}: {Text}";

    public Reply Ok()
    {
        Assert.True(Status == HttpStatusCode.OK, ToString());
        return this;
    }

    public void Refused(string saying = "")
    {
        Assert.True(IsRefusal, ToString());
        Assert.Contains(saying, Text);
    }
}
