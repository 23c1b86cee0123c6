namespace Brinelle.Game.Kit;

/// <summary>A panel that answers Back itself, for instance by closing a sub-view first.</summary>
public interface IBackHandler
{
    /// <summary>True when the panel used the press; false passes it on.</summary>
    bool HandleBack();
}
