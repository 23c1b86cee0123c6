/*
 * Connects the shared potion routine to the game controller, which holds the running flag and
 * carries out the growth.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Items;

/// <summary>Makes the young fish of the shown aquarium grow.</summary>
public class GrowthPotionItemType : BoostPotionItemType
{
    /// <summary>
    /// In BoostCourse's terms, 60 is 60 steps of a tenth of a second: six seconds.
    /// </summary>
    public int minutesToSkip = 60;

    protected override bool IsRunning => GameController.Instance.usingGrowthPotion;
    protected override int Dose => minutesToSkip;
    protected override string SoundParameter => "item_growthpotion_use";

    protected override void StartBoost() => GameController.Instance.ArtificialTimeBoost(minutesToSkip);

    protected override void ExplainStillRunning() =>
        Explain("ui_growthpotiontakingeffect", sounds => sounds.items.growthUseError);
}
