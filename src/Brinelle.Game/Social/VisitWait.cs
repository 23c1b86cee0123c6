namespace Brinelle.Game.Social;

/// <summary>
/// A visit's wait for the server behind the loading screen, which the player may cancel until the answer comes. A
/// cancelled wait takes no answer, so one that comes late neither shows a host nor says anything. How long the server is
/// waited for is the watched requests' time.
/// </summary>
public sealed class VisitWait
{
    private readonly Action _onCancel;

    private VisitWait(Action onCancel) => _onCancel = onCancel;

    public bool IsCancelled { get; private set; }

    /// <summary>Offers the Cancel on the loading screen that is up.</summary>
    /// <param name="onCancel">Takes the player back from the wait.</param>
    public static VisitWait Offer(Action onCancel)
    {
        var wait = new VisitWait(onCancel);
        LoadingScreen.Instance.OfferCancel(wait.Cancel);
        return wait;
    }

    /// <summary>Whether the answer that has come is still wanted. From then on the wait can no longer be cancelled.</summary>
    public bool TakeAnswer()
    {
        if (IsCancelled)
            return false;

        LoadingScreen.Instance.WithdrawCancel();
        return true;
    }

    private void Cancel()
    {
        IsCancelled = true;
        _onCancel();
    }
}
