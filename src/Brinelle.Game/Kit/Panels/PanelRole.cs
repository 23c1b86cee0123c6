namespace Brinelle.Game.Kit;

/// <summary>How close-all and Back treat a panel below the scene's panel root.</summary>
public enum PanelRole
{
    /// <summary>Closed by close-all and asked in turn by Back.</summary>
    Closable,

    /// <summary>A layer that stays up whatever else opens or closes: never closed or listed.</summary>
    AlwaysOn,

    /// <summary>A modal dialog, which the panel manager closes and answers Back for itself.</summary>
    Dialog,

    /// <summary>A screen that comes and goes with its own return button, which Back reaches in its own step.</summary>
    OwnScreen,
}
