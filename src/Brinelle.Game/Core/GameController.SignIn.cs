/*
 * Starts the game: Init creates the identity and cloud save managers, fetches the repositories,
 * hooks up the look handlers and then launches an asynchronous chain. The chain waits for the
 * platform sign-in, then for the cloud sync, and then runs the core start-up. Each wait has a time
 * limit, and passing it leads on to the next step instead of ending the start.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Core;

// The first two stages of start-up: the platform account, then its cloud save. Neither may hold the game up for long.
public partial class GameController
{
    /// <summary>
    /// The two waits run one after the other, so with no answer to either, the core start-up begins
    /// after about 30 + 25 = 55 seconds.
    /// </summary>
    public const int GoogleAuthPrimeTimeoutSeconds = 30;
    public const int CloudSyncTimeoutSeconds = 25;

    private static readonly PlatformSignIn SignIn = new(ActivatePlatformAccount);

    public void Init()
    {
        InitializeIdentityManager();
        InitializeCloudSaveManager();
        aquariumRepository = Infrastructure.Instance.AquariumRepository;
        playerRepository = Infrastructure.Instance.PlayerRepository;
        LoadingScreen.Instance.ShowLoadingScreen();
        // Subscribed before start-up is launched, so that the first aquarium to be shown already
        // gets its light, soil and background.
        onAquariumSelected += HandleLoadLightState;
        onAquariumSelected += HandleLoadSoilState;
        onAquariumSelected += HandleLoadBackgroundState;
        // Not awaited: Init returns while start-up goes on behind the loading screen.
        PrimeGoogleIdentityThenStart().Forget();
        SelectionManager.Instance.onClickDown += () => ToggleScreensaverMode(true);
    }

    public static void InitializeIdentityManager()
    {
        if (IdentityManager.Instance.Exists())
        {
            Log.Info("[GameController] IdentityManager already exists");
            return;
        }

        new SceneObject("IdentityManager").Add<IdentityManager>();
        Log.Info("[GameController] IdentityManager initialized");
    }

    public static void InitializeCloudSaveManager()
    {
        if (!CloudSaveManager.Instance.Exists())
            new SceneObject("CloudSaveManager").Add<CloudSaveManager>();
    }

    /// <summary>Signs in to the platform account. However the attempt ends, <paramref name="onDone"/> runs.</summary>
    public static void PrimeGoogleIdentity(Action? onDone) => SignIn.Attempt(result =>
    {
        ReportSignIn(result);
        if (result.Outcome == SignInResult.Ending.SignedIn)
            SetGoogleIdentity();
        // Runs after the identity is set, because the start-up chain waits on this callback and
        // the cloud sync follows it.
        onDone?.Invoke();
    });

    public static void SetGoogleIdentity()
    {
        var userId = PlatformAccount.Instance?.PlayerId;
        // Without a user id or a manager, the identity stays as it was.
        if (string.IsNullOrEmpty(userId) || !IdentityManager.Instance.Exists())
            return;

        IdentityManager.Instance.SetIdentity(new Identity { UserId = userId, Provider = AuthProvider.Google });
        Log.Info("[GoogleAuth] Signed in: " + userId);
    }

    private static PlatformAccount? ActivatePlatformAccount()
    {
        Log.Info("[GoogleAuth] Activating the platform client");
        PlatformAccount.Activate();
        return PlatformAccount.Instance;
    }

    private static void ReportSignIn(SignInResult result)
    {
        if (result.IsFault)
            Log.Error(result.Report);
        else
            Log.Info(result.Report);
    }

    private async Task PrimeGoogleIdentityThenStart()
    {
        if (!await MainLoop.Within(GoogleAuthPrimeTimeoutSeconds, MainLoop.FromCallback(PrimeGoogleIdentity)))
            Log.Warning($"[GoogleAuth] Identity priming timed out after {GoogleAuthPrimeTimeoutSeconds}s; starting init anyway");

        SyncCloudThenStartCore().Forget();
    }

    private async Task SyncCloudThenStartCore()
    {
        // The manager is created in Init; should it be gone by now, the game starts without the
        // sync.
        if (CloudSaveManager.Instance.Exists())
            await StartupStages.SyncCloud(CloudSaveManager.Instance);
        else
            Log.Warning("[GC] CloudSaveManager is null, skipping cloud sync");

        await StartCoreInitialization();
    }
}
