namespace Brinelle.Engine.Physics;

/// <summary>Moves the bodies and reports trigger contacts in steps of a fixed length, however long the frames are.</summary>
internal static class Simulation
{
    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<RigidBody> Stepping = [];

    public static void Add(RigidBody body) => Bodies.Add(body);

    public static void Remove(RigidBody body) => Bodies.Remove(body);

    public static void Step()
    {
        StepBodies();
        TriggerContacts.Update();
    }

    /// <summary>Passes news to the listening components of one object. One that throws does not stop the others.</summary>
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> deliver)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ Enabled: true } and TListener listener))
                continue;

            try
            {
                deliver(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target.Path);
            }
        }
    }

    private static void StepBodies()
    {
        // A listener may add or remove bodies.
        Stepping.Clear();
        Stepping.AddRange(Bodies);
        foreach (RigidBody body in Stepping)
        {
            if (body.IsActiveAndEnabled)
                body.Step(Time.FixedDelta);
        }
    }
}
