namespace Brinelle.Game.Fishing;

/// <summary>Builds a boat's hull, trail, effect and pet.</summary>
public partial class BoatPlayer
{
    public SceneObject boatModelParent = null!;
    public SceneObject trailParent = null!;
    public SceneObject effectParent = null!;

    private readonly List<SceneObject> _worn = [];

    public SceneObject? petParent { get; private set; }

    public PetFollower? petFollower { get; private set; }

    /// <summary>The line around the hull, which marks another player's boat under the pointer.</summary>
    public Outline? outline { get; private set; }

    /// <summary>Turns an offset from the preview, where the bow points to -x, to a boat whose bow points to +z.</summary>
    public static Vector3 RemapOffset(Vector3 offset) => new(offset.Z, offset.Y, -offset.X);

    /// <summary>Ids that this device doesn't know give the default hull, and no trail, effect or pet.</summary>
    public void UpdateBoatCosmetics(string? skinId, string? trailId, string? effectId, string? petId)
    {
        TakeEverythingOff();
        if (BoatCosmeticsManager.Instance.OrNull() is not { } catalogue)
            return;

        var skin = catalogue.allBoatSkins.WithId(skinId) ?? catalogue.defaultSkin;
        var hull = PutOn(skin, boatModelParent);
        Mount(catalogue.allBoatTrails.WithId(trailId), trailParent, RemapOffset(skin.trailOffset));
        Mount(catalogue.allBoatEffects.WithId(effectId), effectParent, skin.effectOffset);
        BringPet(catalogue.allPets.WithId(petId));

        outline = hull?.GetInChildren<Outline>(includeInactive: true);
        if (IsOwned)
            outline?.Enabled = false;
    }

    private void Wear(BoatOutfit outfit) => UpdateBoatCosmetics(outfit.Skin, outfit.Trail, outfit.Effect, outfit.Pet);

    private void TakeEverythingOff()
    {
        _worn.ForEach(piece => piece.OrNull()?.DestroyNow());
        _worn.Clear();
        petFollower = null;
        outline = null;
    }

    private SceneObject? PutOn(CosmeticType cosmetic, SceneObject mount)
    {
        var piece = cosmetic.model?.Create(mount);
        if (piece is not null)
            _worn.Add(piece);

        return piece;
    }

    private void Mount(CosmeticType? cosmetic, SceneObject mount, Vector3 offset)
    {
        if (cosmetic is null)
            return;

        mount.LocalPosition = offset;
        PutOn(cosmetic, mount);
    }

    private void BringPet(PetType? pet)
    {
        if (pet?.model is null)
            return;

        // The mount stands beside the boat, so that the pet doesn't swing round when the boat turns.
        petParent ??= new SceneObject("PetParent", Owner.Parent);
        petFollower = PutOn(pet, petParent)!.GetOrAdd<PetFollower>();
        petFollower.Initialize(Owner, pet);
    }
}
