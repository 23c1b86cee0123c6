namespace Brinelle.Engine.Networking;

/// <summary>Where an object is and which way it faces.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation) : IMessage<Pose>
{
    /// <summary>Where the object is now in the world, and which way it faces.</summary>
    public static Pose Of(SceneObject target) => new(target.Position, target.Rotation);

    /// <inheritdoc/>
    public static Pose Read(WireReader reader) => new(reader.ReadVector(), reader.ReadRotation());

    /// <inheritdoc/>
    public void Write(WireWriter writer)
    {
        writer.WriteVector(Position);
        writer.WriteRotation(Rotation);
    }
}
