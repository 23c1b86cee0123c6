/*
 * Carries an event's currency as a picture and a sprite code, both empty until set.
 */
namespace Brinelle.Game.Goals;

// PENDING
/// <summary>A seasonal event.</summary>
public class SpecialEventScriptableObject : GUIDScriptableObject
{
    public Picture? eventCurrency;
    public string currencyIconSpriteCode = "";
}
