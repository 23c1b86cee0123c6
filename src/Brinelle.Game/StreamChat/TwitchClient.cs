/*
 * Sets up the stream commands once the game has loaded, and holds the objects they work with.
 * OnStarted subscribes to the GameController, whose event runs OnGameLoaded: it loads the
 * settings, starts two delayed routines and adds the login and quit handlers. The second routine
 * connects HandleChatMessage to the IrcChatClient, and from then on chat messages reach the
 * commands.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.StreamChat.Ui;

namespace Brinelle.Game.StreamChat;

/// <summary>Lets the viewers of the player's stream act on the shown aquarium through chat commands.</summary>
public partial class TwitchClient : Component
{
    private const float InitializeDelaySeconds = 2f;
    private const float SubscribeDelaySeconds = 3f;

    public Template? pellet;
    public TwitchCommandsPanel? commandsPanel;
    public HealthPotionItemType? healthPotion;
    public EggItemType? commonEgg;
    public EggItemType? uncommonEgg;
    public EggItemType? rareEgg;
    public EggItemType? legendaryEgg;

    /// <summary>For a completed stream login, which a phone does not offer.</summary>
    public Action? onLoginTwitch;

    public event Action<bool>? OnLoginStateChanged;

    private static readonly SingleInstance<TwitchClient> Slot = new();

    public static TwitchClient? Instance => Slot.Current;

    public bool initialized { get; private set; }

    public void ToggleCommandPanel() => commandsPanel?.Owner.SetActive(!commandsPanel.Owner.IsActiveSelf);

    public void Logout()
    {
        initialized = false;
        // The chat client opens its connection when it starts, so after this the chat stays silent
        // until such a component starts again.
        World.Find<IrcChatClient>()?.Disconnect();
        OnLoginStateChanged?.Invoke(false);
    }

    public IEnumerator InitializeAfterDelay(float delayInSeconds)
    {
        if (initialized)
            yield break;

        yield return Wait.Seconds(delayInSeconds);
        Log.Info("Twitch functionality not available on mobile");
    }

    public IEnumerator SubscribeAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        // The chat client is looked up after the wait and not searched for again, so it must exist
        // by then. Messages that it raises earlier do not reach the commands.
        World.Find<IrcChatClient>()?.MessageReceived += HandleChatMessage;
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += OnGameLoaded;

    private static void ShowConnectedDialog() =>
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_twitchconnected_title"),
            Localization.Text("ui_twitchconnected_content"));

    /// <summary>
    /// Counts on running once. A second run would subscribe again, so that one chat message acts
    /// twice and a login toggles the panel back.
    /// </summary>
    private void OnGameLoaded()
    {
        LoadSettings();
        commonEgg = commonEgg?.Copy();
        uncommonEgg = uncommonEgg?.Copy();
        rareEgg = rareEgg?.Copy();
        legendaryEgg = legendaryEgg?.Copy();
        StartRoutine(InitializeAfterDelay(InitializeDelaySeconds));
        StartRoutine(SubscribeAfterDelay(SubscribeDelaySeconds));
        onLoginTwitch += ToggleCommandPanel;
        onLoginTwitch += ShowConnectedDialog;
        // Added after LoadSettings, because saving earlier would write unloaded switches and
        // prices over the saved ones.
        GameController.Instance.onQuitGame += SaveSettings;
    }
}
