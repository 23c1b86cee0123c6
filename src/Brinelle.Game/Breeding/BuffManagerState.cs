namespace Brinelle.Game.Breeding;

/// <summary>The saved list of the active buffs.</summary>
public class BuffManagerState
{
    public List<string> activeBuffIds = [];
}
