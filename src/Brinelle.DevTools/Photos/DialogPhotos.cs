namespace Brinelle.DevTools.Photos;

/// <summary>Photographs each kind of dialog in several languages.</summary>
public static class DialogPhotos
{
    private const float OpeningSeconds = 0.6f;

    private static PanelManager Panels => PanelManager.Instance;
    private static string Title => Localization.Text("ui_confirmquit_title");
    private static string Content => Localization.Text("ui_confirmquit_content");

    private static (string Kind, Action Show)[] Dialogs =>
    [
        ("message", () => Panels.ShowDialog(Title, Content)),
        ("question", () => Panels.ShowConfirmDialog(Title, Content, null)),
        ("phrase", () => Panels.ShowConfirmDialog(Title, Content, null, swapYesNoColors: true, confirmPhrase: Title)),
        ("input", () => Panels.ShowInputDialog(Title, Content, null, initialValue: Title)),
        ("price", () => Panels.ShowPriceInputDialog(Title, Content, 10, 100, _ => { })),
        ("refused-name", Game.Social.ShownText.ExplainRefusal),
        ("refused-account-name", Game.Social.ShownText.ExplainAccountNameAfterTitle),
    ];

    public static IEnumerator Pictures()
    {
        var folder = Tool.OutputFolder("artifacts/shots");
        yield return EffectPhotos.PassTitle();

        // The greeting of a returning player and the day's gift come after the title, and would cover the dialogs.
        yield return Wait.Seconds(OpeningSeconds);
        if (Panels.welcomeBackUITK is { IsOpen: true } greeting)
            greeting.Dismiss();

        yield return Wait.Seconds(OpeningSeconds);
        Panels.CloseAllPanels();
        foreach (var language in Tool.List("languages", "English", "German", "Japanese", "Thai"))
        {
            Localization.Instance.SwitchLanguage(Enum.Parse<Localization.Language>(language));
            foreach (var (kind, show) in Dialogs)
            {
                show();
                yield return Wait.Seconds(OpeningSeconds);
                yield return TankPhotos.Capture(view => Retouch.Save(view, folder, $"dialog-{language}-{kind}"));
                Panels.HandleBackButton();
            }
        }
    }
}
