namespace Brinelle.Engine.Networking;

/// <summary>A <see cref="Synced{T}"/> of any type.</summary>
internal interface ISyncedField
{
    void Write(WireWriter writer);

    void Read(WireReader reader);
}
