/*
 * Finds trigger events by comparing two snapshots of contacts. Each Update swaps the lists,
 * refills the current one from the watched triggers that have a listener, then reports pairs found
 * only in the previous list as exits and those only in the current one as entries. A contact
 * present in both is not reported.
 */
using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>Keeps track of what each trigger touches, and tells its listeners of the changes.</summary>
internal static class TriggerContacts
{
    private static readonly List<Collider> Watched = [];
    private static List<Contact> _current = [];
    private static List<Contact> _previous = [];

    public static void Watch(Collider collider, bool isActiveTrigger)
    {
        // Removing first keeps a collider from being listed twice, and is all that happens when it
        // is no longer an active trigger.
        Watched.Remove(collider);
        if (isActiveTrigger)
            Watched.Add(collider);
    }

    public static void Update()
    {
        (_current, _previous) = (_previous, _current);
        // After the swap this list still holds the contacts from two updates ago.
        _current.Clear();
        foreach (Collider trigger in Watched)
        {
            if (trigger.Owner.GetInParents<ITriggerListener>() is Component listener)
                Gather(trigger, listener.Owner);
        }

        Report(_previous, _current, static (listener, other) => listener.OnTriggerExited(other));
        Report(_current, _previous, static (listener, other) => listener.OnTriggerEntered(other));
    }

    /// <summary>The triggers below one listener act as one shape: they share their contacts and do not see each other.</summary>
    private static void Gather(Collider trigger, SceneObject listener)
    {
        trigger.EnsurePlaced();
        Probe outline = trigger.Outline;
        var candidates = Space.Near(outline, LayerMask.All, Triggers.Include);
        while (candidates.Next(0, out Collider other))
        {
            // Contacts compare by value, so two triggers below one listener that touch the same
            // collider yield one entry.
            var contact = new Contact(listener, other);
            if (!other.Owner.IsWithin(listener) && !_current.Contains(contact) && other.Overlaps(outline))
                _current.Add(contact);
        }
    }

    private static void Report(List<Contact> these, List<Contact> except, Action<ITriggerListener, Collider> deliver)
    {
        foreach (Contact contact in these)
        {
            if (!except.Contains(contact) && contact.Listener.Exists())
                Simulation.Tell(contact.Listener, contact.Other, deliver);
        }
    }

    private readonly record struct Contact(SceneObject Listener, Collider Other);
}
