using Brinelle.Game.Saving;

namespace Brinelle.Game.Shopping;

/// <summary>
/// The backend's receipts for the shell purchases that this save received. Two saves of one player compare them to
/// learn which paid-for offers only one of them holds, so that dropping that save does not drop what the shells bought.
/// </summary>
public static class ShellReceipts
{
    public const string SaveKey = "shell_receipts";

    /// <summary>The running save received the purchase of this receipt.</summary>
    public static bool Holds(string receipt) => Current().Contains(receipt);

    /// <summary>Counts a purchase as delivered into the running save; a second record of it changes nothing.</summary>
    public static void Record(string receipt)
    {
        if (receipt.Length == 0 || !SaveSystem.IsAvailable)
            return;

        var receipts = Current();
        if (receipts.Contains(receipt))
            return;

        receipts.Add(receipt);
        SaveSystem.Instance.Save(SaveKey, receipts);
    }

    private static List<string> Current() =>
        SaveSystem.IsAvailable ? SaveSystem.Instance.Get<List<string>?>(SaveKey, null) ?? [] : [];
}
