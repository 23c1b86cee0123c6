/*
 * Spawns the effects of potions and mutations, which the class's OnStarted connects to the game's
 * events. Effects about one fish appear at that fish, and those of a poured potion where the
 * pointer meets the tank. Growth and healing share one path, a cloud at the pointer plus an aura
 * on each fish of the selected aquarium, and differ in their templates alone.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;

namespace Brinelle.Game.Effects;

// The clouds of the potions, and what they do to the fish.
public sealed partial class VFXManager
{
    private const float ShortEffectSeconds = 2f;
    private const float GeneticsShownSeconds = 3f;

    /// <summary>An aura stops emitting this long before it is removed, so that its last particles can fade.</summary>
    private const float AuraFadeSeconds = 2f;

    public Template vfx_growthPotion = null!;
    public Template vfx_growth = null!;
    public Template vfx_healPotion = null!;
    public Template vfx_heal = null!;
    public Template vfx_cleanPotion = null!;
    public Template vfx_mutation = null!;
    public Template vfx_goldenMutation = null!;
    public Template vfx_timePotion = null!;
    public Template vfx_mutationPotion = null!;
    public Template vfx_breedingPotion = null!;

    /// <summary>Where the pointer meets the plane through the middle of the tank.</summary>
    private static Vector3 PointerInTank =>
        Camera.Main is { } camera && camera.ScreenToRay(Pointer.Position).MeetsPlane(Vector3.Zero, Vector3.UnitZ, out var point)
            ? point
            : Aquarium.Middle;

    /// <summary>
    /// Hours are not wrapped into days: 135 gives "02:15" and 1500 gives "25:00".
    /// </summary>
    public static string FormatTime(int totalMinutes) => $"{totalMinutes / 60:00}:{totalMinutes % 60:00}";

    public void PlayMutationVFX(Fish? fish, bool golden)
    {
        if (fish.IsGone())
            return;

        // Placed at the fish's position but not parented to it, so the effect stays behind when
        // the fish swims on.
        Spawn(golden ? vfx_goldenMutation : vfx_mutation, fish.Owner.Position).Destroy(ShortEffectSeconds);
        Game.floatingUIManager?.ShowGeneticsTimed(fish, GeneticsShownSeconds);
    }

    public void PlayBreedingPotionVFX(Fish? fish, BreedingPotionItemType item)
    {
        if (fish.IsGone())
            return;

        Spawn(vfx_breedingPotion, fish.Owner.Position).Destroy(ShortEffectSeconds);
        ShowText("-" + FormatTime(BreedingPotionItemType.breedingCooldownReductionInMinutes), fish.Owner.Position);
    }

    public void PlayGrowthVFX(float time) => PlayCloudAndAuras(vfx_growthPotion, vfx_growth, time);

    public void PlayHealVFX(float time) => PlayCloudAndAuras(vfx_healPotion, vfx_heal, time);

    public void PlayTimeVFX() => Spawn(vfx_timePotion, PointerInTank);

    public void PlayCleanVFX() => Spawn(vfx_cleanPotion, PointerInTank).Destroy(ShortEffectSeconds);

    public void PlayMutationPotionVFX() => Spawn(vfx_mutationPotion, PointerInTank);

    private static void PlayCloudAndAuras(Template cloud, Template aura, float seconds)
    {
        Spawn(cloud, PointerInTank);
        // With no aquarium selected the loop has nothing to visit, and the cloud plays without
        // auras.
        foreach (var fish in Game.selectedAquarium?.Owner.GetAllInChildren<Fish>() ?? [])
        {
            // Created under the fish's object, so that the aura travels with it.
            var effect = aura.Create<ParticleEffect>(fish.Owner);
            if (fish.Owner.GetInChildren<BoxCollider>() is { } body)
                effect.Set("Size", body.Size);

            // For 10 seconds the Timer is 8 and the object is destroyed at 10, which leaves 2 for
            // the fade.
            effect.Set("Timer", seconds - AuraFadeSeconds);
            effect.Owner.Destroy(seconds);
        }
    }
}
