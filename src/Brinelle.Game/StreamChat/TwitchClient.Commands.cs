/*
 * Turns a chat message into at most one effect on the shown aquarium. HandleChatMessage needs a
 * selected aquarium and a readable amount of bits, then tries feed, sell, fast forward, collect
 * and heal in that order. The effect methods work through the GameController or through the
 * client's own pellet and potion, and announce what happened as a floating text. Viewer names pass
 * through RichText.Literal first, because they are put into marked-up text.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.StreamChat;

public partial class TwitchClient
{
    private const int PelletReach = 10;
    private const float PelletHeight = 15f;
    private const int ManyPellets = 10;
    private const int LongFastForwardSeconds = 30;

    private static GameController Game => GameController.Instance;

    /// <summary>Runs the first command that the message names, pays for, and that is switched on.</summary>
    public void HandleChatMessage(ChatMessage message)
    {
        Log.Info($"tags: {message.DisplayName} {message.Color} {message.Bits}");
        Log.Info("message:" + message.Text);
        // A message without bits goes on with 0 paid and can still run a free command; one with an
        // unreadable amount is dropped.
        if (Game.selectedAquarium.IsGone() || !TryReadBits(message, out var paid))
            return;

        var viewer = RichText.Literal(message.DisplayName);
        // A command that is off or not paid for lets the next one have its turn, so "!feed !heal"
        // heals when feeding is off. A free feed gives one pellet, which also avoids dividing by
        // 0. Otherwise 100 bits at a price of 30 give 3 pellets, and the remainder is lost.
        if (ChatCommand.Feed.IsAskedFor(this, message.Text, paid))
            DropPellets(InColor(viewer, message.Color), feedBits == 0 ? 1 : paid / feedBits);
        else if (ChatCommand.Sell.IsAskedFor(this, message.Text, paid))
            SellRandomFish(viewer);
        else if (ChatCommand.FastForward.IsAskedFor(this, message.Text, paid))
            AddFastForward(viewer, paid / fastForwardBits);
        else if (ChatCommand.Collect.IsAskedFor(this, message.Text, paid))
            CollectIncome(viewer);
        else if (ChatCommand.Heal.IsAskedFor(this, message.Text, paid))
            HealAquarium(viewer);
    }

    private static bool TryReadBits(ChatMessage message, out int paid)
    {
        // An empty tag means that nothing was paid, which is no error.
        paid = 0;
        if (message.Bits.Length == 0)
            return true;

        Log.Info(message.DisplayName + " sent " + message.Bits + "bits!");
        if (int.TryParse(message.Bits, NumberStyles.Integer, CultureInfo.InvariantCulture, out paid))
            return true;

        Log.Error($"[StreamChat] '{message.Bits}' is not an amount of bits");
        return false;
    }

    /// <summary>The colour comes from outside, so only a real one may stand in a tag.</summary>
    private static string InColor(string name, string color) =>
        color.Length == "#rrggbb".Length && Color.TryParse(color, out _) ? "<color=" + color + ">" + name + "</color>" : name;

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Without a generator the text is left out, and the command still takes effect.
    /// </summary>
    private static void Announce(FloatingText.Type style, string key, params string[] substitutions) =>
        FloatingTextGenerator.Instance.OrNull()?.CreateUIFloatingText(Localization.Text(key, substitutions), Vector3.Zero, style);

    private static void SellRandomFish(string viewer)
    {
        // No fish back means that nothing was sold, so nothing is announced.
        if (Game.SellRandomFish() is not { } fish)
            return;

        // A null or empty given name falls back to the name of the fish's type. A given name is
        // free text, so it goes through RichText.Literal like the viewer's.
        var name = fish.FishData.givenName is { Length: > 0 } given ? RichText.Literal(given) : fish.fishType.Name;
        Announce(FloatingText.Type.VIP, "ui_twitchfloatingtext_randomsell", viewer, name);
    }

    private static void AddFastForward(string viewer, int seconds)
    {
        // Adds to the seconds still left, so several viewers' payments pile up. The style depends
        // on this payment alone: 30 is IMPORTANT, 31 is VIP.
        Game.fastForwardSeconds += seconds;
        var style = seconds > LongFastForwardSeconds ? FloatingText.Type.VIP : FloatingText.Type.IMPORTANT;
        Announce(style, "ui_twitchfloatingtext_fastforward", viewer, Digits(seconds));
    }

    private static void CollectIncome(string viewer)
    {
        Announce(FloatingText.Type.NEUTRAL, "ui_twitchfloatingtext_moneycollected", "<color=#A400FF>" + viewer + "</color>");
        Game.CollectIncomeMoney();
    }

    private void DropPellets(string viewer, int count)
    {
        // Pellets are spread at random along x, all at the same height and depth.
        for (var i = 0; i < count; i++)
            pellet?.Create(new Vector3(Rng.Range(-PelletReach, PelletReach), PelletHeight, 0f), Quaternion.Identity);

        // 10 pellets are still NEUTRAL, 11 are IMPORTANT.
        var style = count > ManyPellets ? FloatingText.Type.IMPORTANT : FloatingText.Type.NEUTRAL;
        Announce(style, "ui_twitchfloatingtext_fedfish", viewer, Digits(count));
    }

    /// <summary>
    /// The potion type's TryUse has to manage without an item and without a finish callback, since
    /// both are null here.
    /// </summary>
    private void HealAquarium(string viewer)
    {
        Announce(FloatingText.Type.IMPORTANT, "ui_twitchfloatingtext_aquariumhealed", viewer);

        // The viewer pays for this one, so no inventory entry stands behind it.
        healthPotion?.TryUse(item: null!, onFinish: null);
    }
}
