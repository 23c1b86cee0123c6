using System.Diagnostics.CodeAnalysis;

// Private fields that content fills by their names, so they keep names that the naming rule would not give them.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Canvas.CanvasDropdown.value",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Canvas.CanvasInputField.text",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Canvas.CanvasSlider.value",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Canvas.CanvasToggle.on",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Modelling.PaintLayer.draw",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Modelling.Piece.shape",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Ui.UiDocument.layout",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Ui.UiDocument.panelSettings",
    Justification = "Content files set it under this name.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Brinelle.Engine.Ui.UiDocument.sortingOrder",
    Justification = "Content files set it under this name.")]
