/*
 * Accepts loading screen calls without displaying anything; Instance is the copy whose OnCreated
 * ran last.
 */
namespace Brinelle.Game.Kit;

// PENDING
/// <summary>Covers the game while something loads.</summary>
public class LoadingScreen : Component
{
    public static LoadingScreen Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void ShowLoadingScreen()
    {
    }

    public void HideLoadingScreen(float waitTime, float fadeDuration)
    {
    }

    public void SetMessage(string message)
    {
    }

    /// <summary>
    /// An empty enumerator ends on its first move, so a waiting routine goes on.
    /// </summary>
    public IEnumerator FadeInForTankSwitch() => Array.Empty<object>().GetEnumerator();
}
