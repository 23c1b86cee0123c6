/*
 * Wires the touch controls to the fishing trip while the panel is shown. OnShown registers the
 * panel as the instance that the static setters reach, then hands over to WireJoystick and
 * WireReel. What callers want visible is kept in static fields, so a wish made before the panel
 * exists is applied when it appears.
 */
using Brinelle.Game.Multiplayer.Ui;

namespace Brinelle.Game.Fishing.Ui;

/// <summary>The on-screen controls of a trip: the joystick, and the buttons that cast, reel and list the lobby.</summary>
public sealed partial class FishingTouchControlsUITK : UitkPanel
{
    private const string ShownClass = "is-shown";

    private static FishingTouchControlsUITK? _instance;
    private static bool _lobbyWanted = true;

    private Button? _lobby;

    protected override int? SortingOrder => 4;

    public static void SetLobbyVisible(bool visible)
    {
        _lobbyWanted = visible;
        _instance?._lobby?.SetClass(ShownClass, visible);
    }

    protected override void OnShown()
    {
        Root.Name = "FishingTouchControls-container";
        _instance = this;
        // Checked before any wiring, so a document without these elements leaves nothing half
        // connected.
        if (Root.TryFind<Button>("fish-touch-cast") is not { } cast || Root.TryFind("fish-touch-joystick-area") is not { } area)
        {
            Log.Error($"The document of '{Owner.Name}' built no elements: "
                + "the joystick, cast, reel and lobby controls are missing for the whole trip.");
            return;
        }

        WireJoystick(area);
        WireReel();
        cast.Clicked += () => FishingController.Instance.OrNull()?.CastRodMobile();
        _lobby = BindButton("fish-touch-lobby", ToggleCrewList);
        _lobby.SetClass(ShownClass, _lobbyWanted);
    }

    protected override void OnHidden()
    {
        // The joystick value and the minigame's hold live outside this panel, so a finger still
        // down at hiding would otherwise steer or reel on.
        ResetJoystick();
        HoldReel(false);
        StopReelHints();
        // If another panel has registered itself meanwhile, its entry must stay.
        if (_instance == this)
            _instance = null;
    }

    private static void ToggleCrewList()
    {
        if (FishingTabMenuUITK.Instance.OrNull() is { } crew)
            crew.ToggleTabMenu();
        else
            ICrewList.Canvas.Current?.ToggleTabMenu();
    }
}
