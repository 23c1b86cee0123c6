using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social;

/// <summary>The ring of four reactions that a visitor can leave on an aquarium.</summary>
public sealed class ReactionPanel : Component
{
    private const string FirstReactionKey = "FirstReactionPopupShown";
    private const string GenericErrorKey = "ui_error";

    /// <summary>The share of the screen, at each edge, that a randomly placed reaction keeps clear of.</summary>
    private const float Margin = 0.25f;

    /// <summary>An answer slower than this is told as awaited, where the reaction is to appear.</summary>
    private const float PatientSeconds = 1f;

    private bool _firstReactionPopupShown;

    public static bool IsMobilePlatform => App.IsMobile;

    public ReactionManager? reactionManager { get; set; }

    [NamedSurface]
    public void OnReactHeart() => React(ReactionType.HEART);

    [NamedSurface]
    public void OnReactCool() => React(ReactionType.COOL);

    [NamedSurface]
    public void OnReactCute() => React(ReactionType.CUTE);

    [NamedSurface]
    public void OnReactNoShells() => React(ReactionType.NO_SHELLS);

    public void LoadFirstReactionState() => _firstReactionPopupShown = SaveSystem.Instance.Get(FirstReactionKey, false);

    public void LeaveReaction(ReactionType type)
    {
        // Between two hosts there is a moment without an aquarium.
        if (SocialManager.Instance.selectedAquarium is not { } visited)
            return;

        ExplainFirstReaction();
        var point = ChooseSpawnPoint();
        var x = point.X * ReactionManager.ScreenParts / Display.Width;
        var y = point.Y * ReactionManager.ScreenParts / Display.Height;
        var manager = reactionManager.OrNull();
        manager?.AwaitReaction(true);
        var answered = false;
        Infrastructure.Instance.ReactionRepository.AddReaction(visited, type, x, y, (accepted, error) =>
        {
            answered = true;
            manager?.AwaitReaction(false);
            if (accepted)
                ShowAccepted(type, point);
            else
                ShowRefusal(error, point);
        });

        // The ring closes as the reaction is sent, so the manager, which stays, keeps the time. The React button says
        // that it waits for as long as it does; this flash says so where the reaction is to appear.
        if (manager is not null && !answered)
        {
            Tween.Run(manager, PatientSeconds, _ => { }).InRealTime().OnComplete(() =>
            {
                if (!answered)
                    Flash(Localization.Text(BackendApi.AwaitingKey), point);
            });
        }
    }

    protected override void OnStarted()
    {
        if (GameController.Instance.gameLoaded)
            LoadFirstReactionState();
        else
            GameController.Instance.OnGameFinishedLoading += LoadFirstReactionState;
    }

    private static Vector2 ChooseSpawnPoint() => IsMobilePlatform
        ? new Vector2(Rng.Range(Margin, 1f - Margin) * Display.Width, Rng.Range(Margin, 1f - Margin) * Display.Height)
        : Pointer.Position;

    private static void ShowRefusal(string error, Vector2 point)
    {
        // A flash is too short for a reason that the player has to act on.
        if (BackendApi.IsServerAway)
            PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(BackendApi.UnreachableKey));
        else
            FlashRefusal(error, point);

        AudioManager.Play(sounds => sounds.visit.reactionCastError);
    }

    private static void FlashRefusal(string error, Vector2 point)
    {
        // The backend refuses with a text key; anything else is told as a plain failure.
        var known = Localization.HasKey(error);
        if (!known)
            Log.Info("The reaction did not get through: " + error);
        Flash(Localization.Text(known ? error : GenericErrorKey), point);
    }

    // Texts count from the middle of the screen, which is where a step of length one leaves this one.
    private static void Flash(string text, Vector2 point) => FloatingTextGenerator.Instance.OrNull()
        ?.CreateUIFloatingText(text, point.Normalized.WithZ(), FloatingText.Type.NEUTRAL);

    private void React(ReactionType type)
    {
        LeaveReaction(type);
        Owner.SetActive(false);
        ReactionManager.SetAudioParameter(type);
    }

    private void ExplainFirstReaction()
    {
        if (_firstReactionPopupShown)
            return;

        _firstReactionPopupShown = true;
        SaveSystem.Instance.Save(FirstReactionKey, true);
        PanelDoor.Instance?.ShowDialog(
            Localization.Text("ui_reaction_firsttime_title"), Localization.Text("ui_reaction_firsttime_content"));
    }

    private void ShowAccepted(ReactionType type, Vector2 point)
    {
        reactionManager.OrNull()?.ShowReaction(type, point.WithZ(), isSender: true, null);
        reactionManager.OrNull()?.UpdateUsedReaction();
        AudioManager.Play(sounds => sounds.visit.reactionStart);
    }
}
