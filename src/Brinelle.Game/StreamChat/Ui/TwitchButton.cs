/*
 * Switches one button between logging in and logging out. UpdateButtonUI sets the label and the
 * click handler for the state it is given, while Login and Logout lock the button with ShowBusy
 * and release it through FinishBusy.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.StreamChat.Ui;

/// <summary>The login button of the older stream settings.</summary>
public class TwitchButton : Component
{
    public CanvasText? txt_username;
    public CanvasButton button = null!;

    public void Refresh() => UpdateButtonUI(false);

    [NamedSurface]
    public void SetState(bool logged) => UpdateButtonUI(logged);

    /// <summary>
    /// The button is locked after the last yes, so a refused warning leaves it as it was.
    /// </summary>
    public void Login() => new LoginQuestions().Ask(() =>
    {
        ShowBusy("ui_twitchloggingin");
        TwitchAuthManager.Instance.OrNull()?.Login();

        // The login is over by the next frame, however it went; the button must not stay locked.
        After(0f, () => FinishBusy(TwitchAuthState.IsLoggedIn()));
    });

    public void Logout()
    {
        ShowBusy("ui_twitchloggingout");
        TwitchClient.Instance.OrNull()?.Logout();
        FinishBusy(loggedIn: false);
    }

    protected override void OnStarted() => Refresh();

    private void ShowBusy(string key)
    {
        button.Interactable = false;
        SetButtonText(key);
    }

    private void FinishBusy(bool loggedIn)
    {
        UpdateButtonUI(loggedIn);
        button.Interactable = true;
    }

    private void UpdateButtonUI(bool loggedIn)
    {
        // Only the logged-out state writes here; a logged-in one leaves the text alone.
        if (!loggedIn)
            txt_username?.Text = Localization.Text("ui_twitchnotlogged");

        // Cleared first, or the handlers would pile up and one click would run both Login and
        // Logout. Listeners added elsewhere go too.
        button.Clicked.ClearListeners();
        button.Clicked += loggedIn ? Logout : Login;
        SetButtonText(loggedIn ? "ui_twitchlogout" : "ui_twitchlogin");
    }

    private void SetButtonText(string key) => button.Owner.GetInChildren<CanvasText>()?.Text = Localization.Text(key);
}
