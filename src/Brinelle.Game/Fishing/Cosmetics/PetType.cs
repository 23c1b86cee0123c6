namespace Brinelle.Game.Fishing;

/// <summary>An animal that swims along with a boat.</summary>
public class PetType : CosmeticType
{
    public Vector3 previewOffset = new(1.2f, 0f, -1f);
    public Vector3 previewRotation;
    public float minDistance = 0.75f;
    public float maxDistance = 2.5f;
    public float moveSpeed = 2f;

    /// <summary>How sharply it turns; 0 or less turns at once.</summary>
    public float turnSpeed = 8f;

    public override void Unlock() => Manager?.UnlockPet(Id);

    public override bool IsUnlocked() => Manager?.IsPetUnlocked(Id) ?? false;
}
