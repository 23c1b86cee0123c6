/*
 * Ties a set of price fields and toggles to the chat command settings held by TwitchClient, which
 * is the only place the values are kept. OnStarted fills the controls and then connects them to
 * the Update methods. Each edit goes through Change, which alters the client, updates the command
 * panel and reads the client back into the controls. The login button and name label are handled
 * apart from this: they are refreshed on enabling and at each login change, for as long as the
 * component is enabled.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.StreamChat.Ui;

/// <summary>The older window in which the player switches chat commands on and prices them.</summary>
public class TwitchSettingsManager : Component
{
    public TwitchCommandsPanel? commandPanel;
    public TwitchButton? twitchLoginButton;
    public CanvasText? twitchUsernameLabel;
    public CanvasInputField? feedBitsInputField;
    public CanvasToggle? feedToggle;
    public CanvasInputField? collectBitsInputField;
    public CanvasToggle? collectToggle;
    public CanvasInputField? sellBitsInputField;
    public CanvasToggle? sellToggle;
    public CanvasInputField? fastForwardBitsInputField;
    public CanvasToggle? fastForwardToggle;
    public CanvasInputField? healInputField;
    public CanvasToggle? healToggle;

    private static TwitchClient? Client => TwitchClient.Instance.OrNull();

    public void UpdateData()
    {
        Show(ChatCommand.Feed, feedBitsInputField, feedToggle);
        Show(ChatCommand.Collect, collectBitsInputField, collectToggle);
        Show(ChatCommand.Sell, sellBitsInputField, sellToggle);
        Show(ChatCommand.FastForward, fastForwardBitsInputField, fastForwardToggle);
        Show(ChatCommand.Heal, healInputField, healToggle);
    }

    public void UpdateFeedBits(string text) => Change(client => ChatCommand.Feed.SetBitsFrom(client, text));

    public void UpdateCollectBits(string text) => Change(client => ChatCommand.Collect.SetBitsFrom(client, text));

    public void UpdateSellBits(string text) => Change(client => ChatCommand.Sell.SetBitsFrom(client, text));

    public void UpdateFastForwardBits(string text) => Change(client => ChatCommand.FastForward.SetBitsFrom(client, text));

    public void UpdateHealBits(string text) => Change(client => ChatCommand.Heal.SetBitsFrom(client, text));

    /// <summary>
    /// Text that is no whole number, or one too large for an int, leaves the price as it was: "25"
    /// sets 25, while "", "1.5" and "abc" change nothing.
    /// </summary>
    [NamedSurface]
    public void UpdateCommonBits(string text) =>
        Change(client => client.commonBits = int.TryParse(text, CultureInfo.InvariantCulture, out var bits) ? bits
            : client.commonBits);

    public void UpdateFeed(bool on) => Change(client => client.feed = on);

    public void UpdateCollect(bool on) => Change(client => client.collect = on);

    public void UpdateSell(bool on) => Change(client => client.sell = on);

    public void UpdateFastForward(bool on) => Change(client => client.fastForward = on);

    public void UpdateHeal(bool on) => Change(client => client.heal = on);

    public void RefreshAuthUI()
    {
        twitchLoginButton?.Refresh();
        twitchUsernameLabel?.Text = Localization.Text("ui_twitchnotlogged");
    }

    protected override void OnEnabled()
    {
        // References that are already set are kept; the search is only for those left empty, and
        // it covers inactive children too.
        twitchLoginButton ??= Owner.GetInChildren<TwitchButton>(includeInactive: true);
        twitchUsernameLabel ??= Owner.GetAllInChildren<CanvasText>(includeInactive: true)
            .Find(label => label.Owner.Name.Contains("TwitchUsername", StringComparison.Ordinal));
        RefreshAuthUI();
        After(0f, RefreshAuthUI);
        // Paired with the removal in OnDisabled, so that enabling the window again does not leave
        // two handlers behind.
        Client?.OnLoginStateChanged += HandleLoginStateChanged;
    }

    protected override void OnDisabled() => Client?.OnLoginStateChanged -= HandleLoginStateChanged;

    protected override void OnStarted()
    {
        // The controls get their stored values before any handler is connected. Connecting belongs
        // here and not in OnEnabled, which would add the same handlers again at each enabling.
        UpdateData();
        Connect(feedBitsInputField, UpdateFeedBits, feedToggle, UpdateFeed);
        Connect(collectBitsInputField, UpdateCollectBits, collectToggle, UpdateCollect);
        Connect(sellBitsInputField, UpdateSellBits, sellToggle, UpdateSell);
        Connect(fastForwardBitsInputField, UpdateFastForwardBits, fastForwardToggle, UpdateFastForward);
        Connect(healInputField, UpdateHealBits, healToggle, UpdateHeal);
    }

    private static void Connect(CanvasInputField? price, Action<string> onPrice, CanvasToggle? toggle, Action<bool> onToggle)
    {
        price?.Changed += onPrice;
        toggle?.Changed += onToggle;
    }

    /// <summary>
    /// Without a client the controls keep what they show. The silent setters matter because Change
    /// ends in UpdateData: a write that raised Changed would lead straight back into Change.
    /// </summary>
    private static void Show(ChatCommand command, CanvasInputField? price, CanvasToggle? toggle)
    {
        if (Client is not { } client)
            return;

        price?.SetSilently(command.BitsText(client));
        toggle?.SetSilently(command.GetEnabled(client));
    }

    private void HandleLoginStateChanged(bool loggedIn) => RefreshAuthUI();

    // Writing the fields back is what shows a clamped price in place of the typed one.
    private void Change(Action<TwitchClient> change)
    {
        if (Client is not { } client)
            return;

        // The client has to change first, as both updates below are there to show its new values.
        change(client);
        commandPanel?.UpdateData();
        UpdateData();
    }
}
