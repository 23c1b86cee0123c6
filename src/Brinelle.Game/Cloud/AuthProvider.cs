namespace Brinelle.Game.Cloud;

// PENDING
public enum AuthProvider
{
    Google = 2,
}
