/*
 * WriteTexts puts the words on the named elements and then fits those whose room is limited, both
 * at each showing and after a change of language. The words come from authored keys through
 * TextOf, which also supplies the messages handed to TripLauncher. Texts that change while the
 * panel is open, such as the reason for an empty list, are set elsewhere by key.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Fishing.Ui;

// The panel's words, and the fitting of those that stand in a box of fixed size.
public partial class FishingPanelUITK
{
    /// <summary>
    /// The lower bound of every fit here; the sizes below are the upper bounds.
    /// </summary>
    private const float SmallestFit = 15f;
    private const float ButtonFit = 25.19f;

    /// <summary>Sailing alone is the panel's main way out, and its words must not be the smallest on it.</summary>
    private const float PlaySoloFit = 40f;
    private const float CardTitleFit = 57.6f;

    [Authored] private string _keyPublicLobbies = "ui_panels_fishingpanel_publiclobbies_title";
    /// <summary>
    /// Used twice: for the "lobby-error" text, and by SayWhyEmpty when the list failed for a reason
    /// other than the connection.
    /// </summary>
    [Authored] private string _keyLobbiesError = "ui_panels_fishingpanel_errormessage";
    [Authored] private string _keyLobbiesLoading = "ui_panels_fishingpanel_loading";
    [Authored] private string _keyNoLobbies = "ui_panels_fishingpanel_nolobbies";
    [Authored] private string _keyLobbiesUnreachable = "ui_join_unreachable";
    [Authored] private string _keyRefresh = "ui_panels_refresh_title";
    [Authored] private string _keyCreateSession = "ui_panels_fishingpanel_createsession_title";
    /// <summary>
    /// Names the card and is also the first text handed to TripLauncher.JoinViaCode, so a new value
    /// changes both.
    /// </summary>
    [Authored] private string _keyJoinCode = "ui_panels_fishingpanel_joincode_title";
    [Authored] private string _keyPlaySolo = "ui_panels_fishingpanel_playsolo_title";
    [Authored] private string _keyMapTitle = "ui_panels_fishingpanel_map_title";
    [Authored] private string _keyMapOcean = "ui_panels_fishingpanel_ocean_text";
    [Authored] private string _keyMapSwamp = "ui_panels_fishingpanel_swamp_text";
    [Authored] private string _keyMapArctic = "ui_panels_fishingpanel_arctic_text";
    [Authored] private string _keyIconTitle = "ui_panels_fishingpanel_icon_title";
    [Authored] private string _keySizeTitle = "ui_panels_fishingpanel_size_title";
    [Authored] private string _keyCancel = "ui_button_cancel";
    [Authored] private string _keyCreateLobby = "ui_panels_fishingpanel_startlobby_title";
    [Authored] private string _keyCustomize = "fishing_panel_customize";
    [Authored] private string _keyLobbyCodeInput = "ui_lobbycodeinput";
    [Authored] private string _keyCreatingLobby = "ui_creatinglobby";
    [Authored] private string _keyFailedToCreateLobby = "ui_failedtocreatelobby";
    /// <summary>
    /// Starts out with the same key as _keyLobbiesLoading but is authored apart, since this one
    /// goes to TripLauncher.PlaySolo and the other to the lobby list.
    /// </summary>
    [Authored] private string _keyLoadingFishing = "ui_panels_fishingpanel_loading";

    private static string TextOf(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        // Without a localization, or with an empty text from it, the key itself is shown, so a gap
        // reads as "ui_button_cancel" and not as a blank.
        return Localization.Instance.Exists() && Localization.Text(key) is { Length: > 0 } text ? text : key;
    }

    /// <summary>
    /// A map without its own case here is called ocean.
    /// </summary>
    private string KeyOf(MapType map) => map switch
    {
        MapType.SWAMP => _keyMapSwamp,
        MapType.ARCTIC => _keyMapArctic,
        _ => _keyMapOcean,
    };

    private void WriteTexts()
    {
        Write(_keyPublicLobbies, "lobbies-title");
        Write(_keyLobbiesError, "lobby-error");
        Write(_keyLobbiesLoading, "lobby-loading");
        Write(_keyMapTitle, "lobby-map-title", "solo-map-title");
        Write(_keyIconTitle, "lobby-icon-title");
        Write(_keySizeTitle, "lobby-size-title");
        Write(_keyRefresh, "button-refresh");
        Write(_keyCreateSession, "create-session-title");
        Write(_keyJoinCode, "join-code-title");
        Write(_keyPlaySolo, "button-play-solo", "button-play-solo-confirm");
        Write(_keyCustomize, "button-customize");
        Write(_keyCancel, "button-lobby-cancel", "button-solo-cancel");
        Write(_keyCreateLobby, "button-create-lobby");
        foreach (var (button, map) in MapButtons())
            button.Text = TextOf(KeyOf(map));

        // Fitting comes after the writing, since the size that fits depends on the words.
        Fit(PlaySoloFit, "button-play-solo");
        Fit(ButtonFit, "button-customize", "button-refresh");
        FitCardTitles();
    }

    /// <summary>
    /// Kept apart because ShowMainView also runs it, once the main view is no longer marked hidden.
    /// </summary>
    private void FitCardTitles() => Fit(CardTitleFit, "create-session-title", "join-code-title");

    /// <summary>
    /// One key can serve several elements, as with the solo button and its confirmation. An element
    /// that holds no text is passed over.
    /// </summary>
    private void Write(string key, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            (Find(name) as TextElement)?.Text = TextOf(key);
    }

    private void Fit(float largest, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            UitkTextFit.Fit(Find(name) as TextElement, SmallestFit, largest);
    }
}
