/*
 * Sets up the fishing scene for a solo or a shared trip and answers questions about its boats.
 * Init takes the map chosen in FishingPanel, creates the boat itself only when solo, and then
 * shows the matching environment. SINGLE_PLAYER, which Init sets, also steers FindLocalBoat and is
 * read by other classes through Instance. The spawn area is centred on the world's origin, and the
 * methods that place, clamp and test positions share its half sizes.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Fishing;

/// <summary>Answers for the fishing scene: its mode and map, where boats appear, and what chat and line announce.</summary>
public sealed partial class FishingController : Component
{
    /// <summary>The height at which boats sail.</summary>
    public const float YPos = 101f;

    /// <summary>Half the width and half the depth of the area in which boats appear.</summary>
    public Vector2 spawnAreaSize = new(10, 10);

    public Template playerTemplate = null!;
    [Optional] public SceneObject? chatInputObject;
    public SceneObject fishingUI = null!;
    public SceneObject fishingSceneObject = null!;
    public Signal onInit = new();
    [Optional] public SceneObject? changingHostUI;
    public SceneObject swampEnvironment = null!;
    public SceneObject regularEnvironment = null!;
    public SceneObject arcticEnvironment = null!;

    private static readonly SingleInstance<FishingController> Slot = new();

    /// <summary>
    /// The ! only quiets the compiler; code that may run without a controller asks through
    /// OrNull().
    /// </summary>
    public static FishingController Instance => Slot.Current!;

    /// <summary>The sender's name and the text.</summary>
    public Action<string, string>? OnMessageSent { get; set; }

    public Action<string, string>? OnMessageReceived { get; set; }

    /// <summary>True when the player's own line is cast, false when it ends.</summary>
    public Action<bool>? OnLineCastChanged { get; set; }

    public bool SINGLE_PLAYER { get; private set; }

    public bool initialized { get; private set; }

    public MapType currentMap { get; private set; }

    public void Init(bool singlePlayer)
    {
        var map = singlePlayer ? FishingPanel.SoloSelectedMap : FishingPanel.LobbySelectedMap;
        VividadIraLog.Log("FishingController.Init", $"singlePlayer={singlePlayer}, map={map}");
        // Set before the boat is created and onInit is raised, so that whatever these start can
        // already read the mode.
        SINGLE_PLAYER = singlePlayer;

        // On a shared trip the session makes the boats.
        if (singlePlayer)
        {
            playerTemplate.Create(SpawnPosition(), Quaternion.Identity, Owner);
            chatInputObject?.SetActive(false);
            // Raised before initialized and currentMap are set, so a listener must not rely on
            // either.
            onInit.Raise();
        }

        initialized = true;
        ShowMap(map);
    }

    /// <summary>
    /// spawnAreaSize.Y runs along the world's Z axis: with the default of 10 by 10, X and Z each
    /// fall between -10 and 10.
    /// </summary>
    public Vector3 SpawnPosition() =>
        new(Rng.Range(-spawnAreaSize.X, spawnAreaSize.X), YPos, Rng.Range(-spawnAreaSize.Y, spawnAreaSize.Y));

    public Vector3 ClampToSpawnArea(Vector3 position) => new(
        Maths.Clamp(position.X, -spawnAreaSize.X, spawnAreaSize.X),
        YPos,
        Maths.Clamp(position.Z, -spawnAreaSize.Y, spawnAreaSize.Y));

    /// <summary>
    /// Height is ignored and the edges count as inside, so a position from ClampToSpawnArea passes.
    /// </summary>
    public bool IsWithinSpawnArea(Vector3 position) =>
        MathF.Abs(position.X) <= spawnAreaSize.X && MathF.Abs(position.Z) <= spawnAreaSize.Y;

    public BoatPlayer? FindLocalBoat()
    {
        var boats = World.FindAll<BoatPlayer>();
        // On a solo trip the first boat found is the player's; on a shared one it must be marked
        // as local.
        var local = boats.Find(boat => SINGLE_PLAYER || boat.IsLocalPlayer);
        if (local is null)
            Log.Warning($"[FishingController] No local boat found! (boats found: {boats.Count})");

        return local;
    }

    public void CopyLobbyID()
    {
        // A missing lobby and a null or empty id end here alike, and the clipboard keeps its
        // content.
        if (World.Find<EOSLobby>()?.GetCurrentLobbyId() is not { Length: > 0 } id)
            return;

        Clipboard.Text = id;
        ShowDialog("popup_success_title", "ui_lobbyidcopied");
    }

    protected override void OnCreated() => Slot.Claim(this);

    private static void ShowDialog(string titleKey, string contentKey) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text(titleKey), Localization.Text(contentKey));

    private void ShowMap(MapType map)
    {
        // At most one environment is left active; a map type not compared here would switch all
        // three off.
        currentMap = map;
        regularEnvironment.SetActive(map == MapType.OCEAN);
        swampEnvironment.SetActive(map == MapType.SWAMP);
        arcticEnvironment.SetActive(map == MapType.ARCTIC);
    }
}
