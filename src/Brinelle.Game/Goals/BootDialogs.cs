namespace Brinelle.Game.Goals;

// PENDING
/// <summary>The greetings that follow start-up.</summary>
public static class BootDialogs
{
    public static void Run()
    {
    }
}
