/*
 * Describes the chat commands as data, which the message handling, the saving and the panels
 * share. Each static instance joins an id, a save key and a default price to delegates that read
 * and write one switch and one price of the TwitchClient passed in, so a command keeps no state of
 * its own. Prices pass through the client's property setters, which clamp them.
 */
namespace Brinelle.Game.StreamChat;

/// <summary>One of the five things that viewers can ask for, and where its switch and its price in bits are kept.</summary>
public sealed record ChatCommand(
    string Id,
    string SaveKey,
    int DefaultBits,
    string Unit,
    Func<TwitchClient, bool> GetEnabled,
    Action<TwitchClient, bool> SetEnabled,
    Func<TwitchClient, int> GetBits,
    Action<TwitchClient, int> SetBits)
{
    public static ChatCommand Feed { get; } = new("feed", "twitch_feed", 0, " bits/food",
        client => client.feed, (client, on) => client.feed = on,
        client => client.feedBits, (client, bits) => client.feedBits = bits);

    public static ChatCommand Collect { get; } = new("collect", "twitch_collect", 0, " bits",
        client => client.collect, (client, on) => client.collect = on,
        client => client.collectBits, (client, bits) => client.collectBits = bits);

    public static ChatCommand Sell { get; } = new("sellrandom", "twitch_sell", 250, " bits",
        client => client.sell, (client, on) => client.sell = on,
        client => client.sellBits, (client, bits) => client.sellBits = bits);

    /// <summary>
    /// The client's setter lifts a price below 1 to 1, which matters because HandleChatMessage
    /// divides by this price.
    /// </summary>
    public static ChatCommand FastForward { get; } = new("fastforward", "twitch_fastForward", 5, " bits/minute",
        client => client.fastForward, (client, on) => client.fastForward = on,
        client => client.fastForwardBits, (client, bits) => client.fastForwardBits = bits);

    /// <summary>
    /// The client's setter lifts prices below 10, so the default of 5 is stored as 10.
    /// </summary>
    public static ChatCommand Heal { get; } = new("heal", "twitch_heal", 5, " bits",
        client => client.heal, (client, on) => client.heal = on,
        client => client.healBits, (client, bits) => client.healBits = bits);

    /// <summary>What a viewer types.</summary>
    public string Word => "!" + Id;

    public string BitsSaveKey => SaveKey + "Bits";

    /// <summary>
    /// The word may stand anywhere in the text, in exactly this case: "please !feed" counts,
    /// "!Feed" does not. A price of 0 is met by a message without bits.
    /// </summary>
    public bool IsAskedFor(TwitchClient client, string text, int paid) =>
        text.Contains(Word, StringComparison.Ordinal) && paid >= GetBits(client) && GetEnabled(client);

    /// <summary>A text that is no whole number leaves the price as it is.</summary>
    public void SetBitsFrom(TwitchClient client, string text)
    {
        // Empty text and numbers too large for an int fail as well. What does parse is still
        // clamped: "5000" becomes 1000.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bits))
            SetBits(client, bits);
    }

    public string BitsText(TwitchClient client) => GetBits(client).ToString(CultureInfo.InvariantCulture);
}
