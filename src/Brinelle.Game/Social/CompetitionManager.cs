using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Social;

/// <summary>
/// Keeps the running competition: its terms, the standings of the last fetch, and all that the screens derive from them.
/// </summary>
public sealed partial class CompetitionManager : Component
{
    private const float ServiceWaitSeconds = 10f;

    /// <summary>The backend's refusals, which are also the keys of their texts.</summary>
    private static readonly string[] CompetitionErrorKeys =
    [
        "server_error_competition_already_liked",
        "server_error_competition_budget_spent",
        "server_error_competition_not_active",
        "server_error_competition_entry_unavailable",
        "server_error_competition_pool_exhausted",
        "server_error_competition_already_entered",
        "server_error_competition_not_public",
        "server_error_competition_below_level",
    ];

    public event Action? OnChanged;

    private static readonly SingleInstance<CompetitionManager> Slot = new();

    public static CompetitionManager Instance => Slot.Current!;

    public CompetitionConfigDTO? Config { get; private set; }

    /// <summary>The reply of the last successful fetch.</summary>
    public CompetitionStateDTO? CurrentState { get; private set; }

    public CompetitionTileState State { get; private set; }

    public CompetitionPhase Phase { get; private set; }

    public CompetitionBadge Badge { get; private set; }

    public bool BadgeVisible => Badge != CompetitionBadge.None;

    public bool IsReadOnly => State == CompetitionTileState.OfflineCached;

    public bool HasLiveState => CurrentState != null;

    public bool HasEntered => CurrentState?.me?.entered == true;

    public int MinLevel => Config?.minLevel ?? 0;

    public bool MeetsLevelRequirement => MinLevel <= 0 || PlayerLevel >= MinLevel;

    public bool TimeIsServerAnchored => GameConfigManager.Instance.OrNull()?.HasServerTime == true;

    /// <summary>The server's time where it is known, so that the device's clock cannot move a deadline.</summary>
    public DateTime Now => GameConfigManager.Instance.OrNull()?.Now ?? DeviceClock.LocalNow;

    private static int? PlayerLevel => Player.Instance.OrNull()?.Xp is { } xp
        ? GameController.Instance.OrNull()?.levelingManager.OrNull()?.GetLevel(xp.CurrentValue)
        : null;

    /// <summary>The competition's id, or null when there is none.</summary>
    private string? Id => string.IsNullOrEmpty(Config?.id) ? null : Config.id;

    public static void Bootstrap()
    {
        if (Instance.IsGone())
            World.KeepAcrossScenes(new SceneObject("CompetitionManager").Add<CompetitionManager>().Owner);
    }

    /// <summary>The text key that an error of the backend names, or an empty text.</summary>
    public static string ErrorKeyOf(string? error) =>
        Array.Find(CompetitionErrorKeys, key => error?.Contains(key, StringComparison.OrdinalIgnoreCase) == true) ?? "";

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted()
    {
        LoadDiskCache();
        Recompute(notifyAnyway: true);
        StartRoutine(SubscribeWhenReady());
    }

    protected override void OnDestroyed()
    {
        GameConfigManager.Instance.OrNull()?.OnConfigLoaded -= HandleConfigLoaded;
        ServerAuthManager.Instance.OrNull()?.OnLoggedInChanged -= HandleLoggedInChanged;
        Slot.Release(this);
    }

    private IEnumerator SubscribeWhenReady()
    {
        for (var waited = 0f; IsServiceMissing() && waited < ServiceWaitSeconds; waited += Time.RealDelta)
            yield return null;

        if (GameConfigManager.Instance.OrNull() is { } configuration)
        {
            configuration.OnConfigLoaded += HandleConfigLoaded;
            if (configuration.HasConfig)
                HandleConfigLoaded();
        }

        if (ServerAuthManager.Instance.OrNull() is { } session)
        {
            session.OnLoggedInChanged += HandleLoggedInChanged;
            HandleLoggedInChanged(session.loggedIn);
        }

        static bool IsServiceMissing() => GameConfigManager.Instance.IsGone() || ServerAuthManager.Instance.IsGone();
    }

    private void HandleLoggedInChanged(bool loggedIn)
    {
        if (loggedIn)
            Refresh();
    }
}
