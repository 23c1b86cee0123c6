namespace Brinelle.Game.Kit;

/// <summary>The documents of the panels that are shown, in the order in which they appeared.</summary>
public static class BrPanelRegistry
{
    private static readonly List<UiDocument> Documents = [];

    public static IReadOnlyList<UiDocument> All => Documents;

    public static void Register(UiDocument? document)
    {
        if (document.Exists() && !Documents.Contains(document))
            Documents.Add(document);
    }

    public static void Unregister(UiDocument? document)
    {
        if (document is not null)
            Documents.Remove(document);
    }

    public static void Prune() => Documents.RemoveAll(document => document.IsGone());
}
