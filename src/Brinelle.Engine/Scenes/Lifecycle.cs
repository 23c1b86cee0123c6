namespace Brinelle.Engine.Scenes;

/// <summary>Takes components through their lives: creation, start, frames and destruction, each in its turn.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> WaitingToStart = [];
    private static readonly List<(IMortal Target, double Due)> Doomed = [];
    private static readonly Stack<List<Component>> SpareLists = new();
    private static UpdateList _fixedStep = new(ComponentCallback.FixedStep, "OnFixedStep");
    private static UpdateList _frame = new(ComponentCallback.Frame, "OnFrame");
    private static UpdateList _lateFrame = new(ComponentCallback.LateFrame, "OnLateFrame");
    private static long _sequence;

    public static long NextSequence() => ++_sequence;

    public static int CompareOrder(Component a, Component b) =>
        a.UpdateOrder != b.UpdateOrder ? a.UpdateOrder.CompareTo(b.UpdateOrder) : a.Sequence.CompareTo(b.Sequence);

    /// <summary>A list for <see cref="Reconcile"/>. Activation is re-entrant, so one shared list would not do.</summary>
    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// Brings components in line with their objects. All are created before any is enabled, so they can find each other.
    /// </summary>
    public static void Reconcile(List<Component> rented)
    {
        var components = rented.Exists(component => component.UpdateOrder != 0)
            ? [.. rented.OrderBy(component => component.UpdateOrder)]
            : rented;

        foreach (var component in components)
            component.CreateIfActive();

        foreach (var component in components)
            component.FollowOwner();

        rented.Clear();
        SpareLists.Push(rented);
    }

    public static void QueueStart(Component component) => WaitingToStart.Add(component);

    public static void StartWaiting()
    {
        var starting = RentList();
        starting.AddRange(WaitingToStart);
        WaitingToStart.Clear();
        starting.Sort(CompareOrder);
        foreach (var component in starting)
            component.StartIfActive();

        starting.Clear();
        SpareLists.Push(starting);
    }

    public static void Register(Component component)
    {
        _fixedStep.AddIfInterested(component);
        _frame.AddIfInterested(component);
        _lateFrame.AddIfInterested(component);
    }

    public static void RunFixedStep() => _fixedStep.Run();

    public static void RunFrame() => _frame.Run();

    public static void RunLateFrame() => _lateFrame.Run();

    /// <summary>Calls every created component of an active object, enabled or not.</summary>
    public static void Broadcast(ComponentCallback callback)
    {
        var components = World.FindAll<Component>().FindAll(component => component.IsCreated);
        components.Sort(CompareOrder);
        foreach (var component in components.Where(component => !component.IsDestroyed))
            component.Run(callback);
    }

    public static void DestroyLater(IMortal target, float delay) => Doomed.Add((target, Time.NowPrecise + delay));

    public static void DestroyDue()
    {
        // By index, because a destroy callback may doom more.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due > Time.NowPrecise)
                continue;

            var target = Doomed[i].Target;
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }

        Doomed.RemoveAll(entry => entry.Target.IsDestroyed);
    }
}
