/*
 * Connects the shared potion routine to the game controller, which holds the running flag and
 * carries out the healing.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Items;

/// <summary>Heals the living fish of the shown aquarium.</summary>
public class HealthPotionItemType : BoostPotionItemType
{
    /// <summary>
    /// In BoostCourse's terms, 20 is 20 steps: two seconds, one point each.
    /// </summary>
    public int healthPoints = 20;

    protected override bool IsRunning => GameController.Instance.usingHealthPotion;
    protected override int Dose => healthPoints;
    protected override string SoundParameter => "item_healthpotion_use";

    protected override void StartBoost() => GameController.Instance.HealthBoost(healthPoints);

    protected override void ExplainStillRunning() => Explain("ui_healthpotiontakingeffect", sounds => sounds.items.aidUseError);
}
