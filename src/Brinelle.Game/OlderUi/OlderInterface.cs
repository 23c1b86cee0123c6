namespace Brinelle.Game.OlderUi;

/// <summary>
/// The older interface is a variant of the scenes: its files add the canvas screens and unassign the documents that they
/// stand in for. An owner uses its canvas screen wherever the document is unassigned.
/// </summary>
public static class OlderInterface
{
    public const string Variant = "OlderUi";
}
