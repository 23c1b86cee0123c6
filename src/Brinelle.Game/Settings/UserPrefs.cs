namespace Brinelle.Game.Settings;

// PENDING
/// <summary>The gameplay options.</summary>
public class UserPrefs : Component
{
    public static bool SkipConfirmations { get; set; }
}
