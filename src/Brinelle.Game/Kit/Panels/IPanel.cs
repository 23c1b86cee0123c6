namespace Brinelle.Game.Kit;

/// <summary>
/// What close-all, Back and the panel locator ask of a panel. Typed, so that a panel whose own methods are renamed
/// fails to build instead of silently staying open.
/// </summary>
public interface IPanel
{
    /// <summary>Whether close-all and Back count the panel as open.</summary>
    bool IsOpen { get; }

    /// <summary>Whether close-all and Back look at the panel at all.</summary>
    PanelRole Role { get; }

    /// <summary>Brings the panel up, once the locator has activated its object.</summary>
    void OpenAsPanel();

    /// <summary>Takes the panel down, for close-all and the locator.</summary>
    void CloseAsPanel();
}
