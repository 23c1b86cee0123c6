/*
 * Runs the window for visiting a player by a typed id, from the tile that opens it to the visit
 * itself. SetUpVisitById must run first, since it replaces the placeholder field object with the
 * real input and binds the buttons. Opening and closing both go through ResetVisitById, so the
 * field and the error line start empty each time.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

// The small window in which a player's id is typed.
public sealed partial class SocialPanelUITK
{
    [Authored] private string _keyWrongId = "ui_social_visit_wrongid";

    private TextField _idField = new();

    /// <summary>
    /// IsShown comes first, so the layer is looked up only while the panel is shown.
    /// </summary>
    private bool IsVisitByIdOpen => IsShown && !Find("visit-id-layer").HasClass(HiddenClass);

    private void SetUpVisitById()
    {
        _idField = Find<TextField>("visit-id-input");
        _idField.Changed += _ => RefreshIdHint();
        _idField.Submitted += _ => ConfirmVisitById();
        UitkFieldHint.Bind(_idField, Find("visit-id-placeholder"));
        BindButton("tile-viacode", OpenVisitById);
        BindButton("visit-id-confirm", ConfirmVisitById);
        BindButton("visit-id-close", () => CloseVisitById(silent: false));
        UitkPanelUtil.RegisterScrimClose(Find("visit-id-scrim"), Find("visit-id-window"), () => CloseVisitById(silent: false));
        // Starts the window closed and empty, without a closing sound as the panel appears.
        CloseVisitById(silent: true);
    }

    private void OpenVisitById()
    {
        ResetVisitById(open: true);

        // At once, so that what is typed straight after the click lands in the field.
        _idField.Focus();
        AudioManager.Play(sounds => sounds.social.visitIDOpen);
    }

    private void CloseVisitById(bool silent)
    {
        ResetVisitById(open: false);
        if (!silent)
            PlayClose();
    }

    private void ResetVisitById(bool open)
    {
        SetVisible("visit-id-layer", open);
        Find<Label>("visit-id-error").Text = "";
        _idField.SetValueSilently("");
        RefreshIdHint();
    }

    private void RefreshIdHint() => UitkFieldHint.Refresh(_idField, Find("visit-id-placeholder"));

    private void ConfirmVisitById()
    {
        // An empty field is ignored without a message. Three spaces pass this test, trim to
        // nothing below and get the wrong-id error, with the window left open.
        if (_idField.Value.Length == 0)
            return;

        var id = _idField.Value.Trim();
        if (id.Length == 0)
        {
            Find<Label>("visit-id-error").Text = Localized(_keyWrongId);
            AudioManager.Play(sounds => sounds.social.visitError);
            return;
        }

        Visits?.VisitAccountById(id, null);
        // Silent, because the visit sound takes the place of the closing one.
        CloseVisitById(silent: true);
        AudioManager.Play(sounds => sounds.social.visit);
    }
}
