namespace Brinelle.Game.Cloud;

/// <summary>What to do with the two saves at start-up, and the reason, as the log gives it.</summary>
public readonly record struct StartupVerdict(StartupAction Action, string Reason = "")
{
    public static StartupVerdict Undecided => new(StartupAction.Undecided);

    public bool IsDecided => Action != StartupAction.Undecided;
}
