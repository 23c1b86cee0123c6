/*
 * Plays the game's celebration cards and tank effects one at a time and saves a screenshot of each
 * partway through. Pictures passes the title, dresses the tank through Furnish and shoots the HUD,
 * then sends each entry of Subjects through Photograph, and repeats the leading cards for each
 * language asked for. The entries act on the live tank, so they need the fish and decorations that
 * Furnish puts there.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Effects;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Photos;

/// <summary>Photographs the HUD, each celebration card and each effect in the tank.</summary>
public static class EffectPhotos
{
    private const float SettleSeconds = 5;
    private const float CardSeconds = 1.5f;
    /// <summary>
    /// Handed to the growth and heal effects. Their pictures are taken at 0.5 seconds and
    /// GapSeconds adds 2.5, which makes the same 3 seconds, so a longer aura needs a longer gap.
    /// </summary>
    private const float AuraSeconds = 3;

    /// <summary>The celebration cards come first among the subjects.</summary>
    private const int CardCount = 4;

    /// <summary>Long enough for one effect to be gone before the next.</summary>
    private const float GapSeconds = 2.5f;

    private static GameController Game => GameController.Instance;

    private static UIParticleManager Screen => UIParticleManager.Instance;

    private static List<Fish> Fishes => Game.selectedAquarium!.instantiatedFish;

    /// <summary>
    /// Chosen afresh at each use, as the fish swim about: the one nearest a fixed point in the
    /// tank. MinBy gives null for an empty list, so the tank must hold fish by then.
    /// </summary>
    private static Fish MiddleFish => Fishes.MinBy(fish => Vector3.Distance(fish.Owner.Position, new Vector3(0, 11, -4)))!;

    public static IEnumerator Pictures()
    {
        string folder = Tool.OutputFolder("artifacts/shots");
        yield return PassTitle();
        yield return Furnish();
        yield return TankPhotos.Capture(view => Retouch.Save(view, folder, "hud"));

        foreach (var subject in Subjects(Game.vfxManager!))
            yield return Photograph(subject, folder, $"effect-{subject.Name}");

        // Only the cards carry words of their own.
        foreach (var language in Tool.List("languages"))
        {
            Localization.Instance.SwitchLanguage(Enum.Parse<Localization.Language>(language));
            foreach (var subject in Subjects(Game.vfxManager!).Take(CardCount))
                yield return Photograph(subject, folder, $"card-{language}-{subject.Name}");
        }
    }

    private static IEnumerator Photograph((string Name, float Seconds, Action Play) subject, string folder, string picture)
    {
        subject.Play();
        yield return Wait.Seconds(subject.Seconds);
        yield return TankPhotos.Capture(view => Retouch.Save(view, folder, picture));
        // Closes a card if one is up. Without one this does nothing, and the gap alone lets the
        // effect run out.
        Screen.currentEffect?.Close();
        yield return Wait.Seconds(GapSeconds);
    }

    /// <summary>
    /// Seconds is the delay between Play and the picture, so the egg is caught 3.3 seconds into its
    /// drop. The lambdas put off picking a fish or an item until the effect is played. The cards
    /// must stay the first entries, because Pictures takes CardCount of them from the front.
    /// </summary>
    private static (string Name, float Seconds, Action Play)[] Subjects(VFXManager tank) =>
    [
        ("level-up", CardSeconds, () => Screen.LevelUp(new Reward(default, 250), 12)),
        ("upgrade", CardSeconds, () => Screen.UpgradeTool(Item<UpgradeableInventoryItemType>(), 2)),
        ("unlock", CardSeconds, () => Screen.UnlockSomething(Game.soils[1].icon, "SoilObject_name_" + Game.soils[1].displayName)),
        ("discovery", CardSeconds, () => Screen.DiscoverFish(Fishes[0].fishType, Fishes[0].FishData)),
        ("flight", 0.6f, () => Screen.CreateMoneyParticle(120, Vector2.Zero, floatingText: true)),
        ("shine", 0.45f, Screen.Shine),
        ("coins", 0.5f, () => tank.PlayWorldPosMoneyEarnVFX(MiddleFish.Owner.Position, 150)),
        ("egg", 3.3f, () => tank.PlayEggDrop(Item<EggItemType>())),
        ("decoration", 0.5f, () => tank.PlayDecorationPlace(World.Find<Decoration>()!.Owner.Children[0])),
        ("baby", 0.4f, () => tank.PlayBabyFishVFX(MiddleFish)),
        ("mutation", 0.4f, () => tank.PlayMutationVFX(MiddleFish, golden: false)),
        ("golden-mutation", 0.4f, () => tank.PlayMutationVFX(MiddleFish, golden: true)),
        ("breeding", 0.4f, () => tank.PlayBreedingPotionVFX(MiddleFish, Item<BreedingPotionItemType>())),
        ("growth", 0.5f, () => tank.PlayGrowthVFX(AuraSeconds)),
        ("heal", 0.5f, () => tank.PlayHealVFX(AuraSeconds)),
        ("time", 0.5f, tank.PlayTimeVFX),
        ("clean", 0.5f, tank.PlayCleanVFX),
        ("mutation-potion", 0.5f, tank.PlayMutationPotionVFX),
    ];

    /// <summary>
    /// Takes whichever item of the type the catalog lists first, and throws if there is none.
    /// </summary>
    private static T Item<T>() where T : InventoryItemType =>
        Catalog.LoadAll<InventoryItemType>("InventoryItemTypes").OfType<T>().First();

    internal static IEnumerator PassTitle()
    {
        yield return Wait.Until(() => World.Find<LaunchAnimator>() is { IsWaitingForPlayer: true });
        yield return Wait.While(() => LoadingScreen.Instance.IsShowing);
        // Press and release fall in different frames, so that code looking at the button once a
        // frame gets to see it held down.
        Pointer.FeedButton(PointerButton.Primary, down: true);
        yield return null;
        Pointer.FeedButton(PointerButton.Primary, down: false);
        yield return Wait.Until(() => LaunchAnimator.TitleDismissed);
    }

    private static IEnumerator Furnish()
    {
        yield return ShowTank.Furnish();
        if (PanelManager.Instance.welcomeBackUITK is { IsOpen: true } greeting)
            greeting.Dismiss();

        // The day's gift follows the greeting.
        yield return Wait.Seconds(GapSeconds);
        PanelManager.Instance.CloseAllPanels();
        // Cards still on the screen are destroyed as well, so that they do not cover the HUD
        // picture that follows.
        foreach (var card in World.FindAll<FullscreenEffect>())
            card.Owner.Destroy();

        // Fish added by ShowTank come with full food; lowering two of them gives the pictures fish
        // at different levels. The tank must hold at least two.
        Fishes[0].FishData.Food = 60;
        Fishes[1].FishData.Food = 20;
        Game.GainMoney(12_480);
        // The HUD is photographed right after this routine, so the wait gives the display time to
        // come to rest after the money gained.
        yield return Wait.Seconds(SettleSeconds);
    }
}
