namespace Brinelle.Game.Fishing;

/// <summary>A hull. Its pose and offsets are given for the preview, where the boat sails towards -x.</summary>
public class BoatSkinType : CosmeticType
{
    public Vector3 skinRotation;
    public Vector3 skinOffset;
    public Vector3 trailOffset;
    public Vector3 effectOffset;

    public override void Unlock() => Manager?.UnlockSkin(Id);

    public override bool IsUnlocked() => Manager?.UnlockedBoatSkins.Exists(skin => skin.Id == Id) ?? false;
}
