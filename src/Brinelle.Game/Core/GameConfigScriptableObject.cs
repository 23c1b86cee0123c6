namespace Brinelle.Game.Core;

/// <summary>The base of the tuning assets, such as the capacity ladders.</summary>
public abstract class GameConfigScriptableObject : Asset;
