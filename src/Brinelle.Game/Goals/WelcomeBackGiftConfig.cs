namespace Brinelle.Game.Goals;

// PENDING
/// <summary>What a returning player is given.</summary>
public class WelcomeBackGiftConfig : GameConfigScriptableObject;
