namespace Brinelle.Game.Cloud;

/// <summary>The platform that an account belongs to.</summary>
public enum AuthProvider
{
    Unknown,
    Steam,
    Google,
    Apple,
}
