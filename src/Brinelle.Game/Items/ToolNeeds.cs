using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Social;

namespace Brinelle.Game.Items;

/// <summary>When the sponge and the food are worth offering. Both kinds of tool buttons go by it.</summary>
public static class ToolNeeds
{
    /// <summary>A fish with this much food brings up no button.</summary>
    public const float WellFed = 80f;

    public static bool IsMandatoryTutorial => TutorialSystem.Instance.OrNull()?.currentState == TutorialState.DoingMandatory;

    public static bool WantsSponge => !IsAway && DirtManager.Instance.OrNull()?.HasDirt == true;

    public static bool WantsFood => !IsAway && (IsMandatoryTutorial || AnyFishIsHungry);

    public static bool IsAway =>
        SceneController.Instance.OrNull()?.isFishing == true || SocialManager.Instance.OrNull()?.IsVisiting == true;

    private static bool AnyFishIsHungry =>
        GameController.Instance.OrNull()?.selectedAquarium.OrNull() is { } tank
        && tank.instantiatedFish.Exists(static fish => fish.Exists() && fish.FishData.Food < WellFed);
}
