using Brinelle.Game.Core;
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Decorating;

/// <summary>The saved record of one owned decoration, whether it stands in an aquarium or waits in the stock.</summary>
[StartingRecord(SaveKeys.Decorations, AsList = true)]
public class DecorationData
{
    public Vector3 Position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation;

    /// <summary>Zero until the decoration is first shown.</summary>
    public Vector3 Scale;

    public long lastUpdatedTicks;
    public string? _decorationTypeIdString;
    public string? _id;
    public bool _isPlaced;

    public DecorationData()
    {
    }

    /// <summary>A newly granted decoration.</summary>
    public DecorationData(DecorationType type)
    {
        Id = Host.MakeId();
        DecorationTypeId = type.Id;
    }

    /// <summary>A decoration as the backend describes it.</summary>
    public DecorationData(Guid id, Vector3 position, Vector3 rotation, Guid decorationTypeId, Vector3 scale)
    {
        Id = id;
        Position = position;
        Rotation = rotation;
        DecorationTypeId = decorationTypeId;
        Scale = scale;
    }

    public event Action<DecorationData>? OnChange;

    public Guid Id
    {
        get => GuidText.Parse(_id);
        set => _id = value.ToString();
    }

    public Guid DecorationTypeId
    {
        get => GuidText.Parse(_decorationTypeIdString);
        set => _decorationTypeIdString = value.ToString();
    }

    public DateTime lastUpdated
    {
        get => new(lastUpdatedTicks);
        set => lastUpdatedTicks = value.Ticks;
    }

    /// <summary>Setting it raises <see cref="OnChange"/> first, while the flag still has its old value.</summary>
    public bool IsPlaced
    {
        get => _isPlaced;
        set
        {
            OnChange?.Invoke(this);
            _isPlaced = value;
        }
    }

    public void PlaceDecoration(Vector3 position, Vector3 rotation, Vector3 scale, SceneObject? sourceObject = null)
    {
        Position = position;
        Rotation = rotation;
        Scale = scale;
        IsPlaced = true;
        OnChange?.Invoke(this);
        if (sourceObject.Exists())
            AudioManager.Instance?.PlayOneShot3D(AudioManager.Instance.audioEvents.decorating.place, sourceObject);
    }

    public void LiftDecoration(SceneObject? sourceObject = null)
    {
        IsPlaced = false;
        OnChange?.Invoke(this);
        DecorationInventory.Instance?.AddOrUpdateDecoration(this);
        if (sourceObject.Exists())
            AudioManager.Instance?.PlayOneShot3D(AudioManager.Instance.audioEvents.decorating.lift, sourceObject);
    }

    /// <summary>The form that the backend saves.</summary>
    public string ToJson() => new JsonForm()
        .Text("id", Id)
        .Raw("position", Vector3ToJson(Position))
        .Raw("rotation", Vector3ToJson(Rotation))
        .Raw("scale", Vector3ToJson(Scale))
        .Text("typeId", DecorationTypeId)
        .ToString();

    public static string Vector3ToJson(Vector3 vector) =>
        new JsonForm().Number("x", vector.X).Number("y", vector.Y).Number("z", vector.Z).ToString();
}
