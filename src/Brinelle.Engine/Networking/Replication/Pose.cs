namespace Brinelle.Engine.Networking;

/// <summary>Where an object is and which way it faces.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation) : IMessage<Pose>
{
    public static Pose Of(SceneObject target) => new(target.Position, target.Rotation);

    public static Pose Read(WireReader reader) => new(reader.ReadVector(), reader.ReadRotation());

    public void Write(WireWriter writer)
    {
        writer.WriteVector(Position);
        writer.WriteRotation(Rotation);
    }
}
