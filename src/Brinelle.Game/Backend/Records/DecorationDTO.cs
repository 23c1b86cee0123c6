namespace Brinelle.Game.Backend;

/// <summary>One placed decoration, as the backend sends it.</summary>
public sealed class DecorationDTO
{
    public string id = "";
    public Vector3DTO? position;
    public Vector3DTO? rotation;
    public string typeId = "";
    public Vector3DTO? scale;
}
