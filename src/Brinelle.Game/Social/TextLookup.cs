namespace Brinelle.Game.Social;

/// <summary>The text of a key in the player's language, with %0, %1 and so on filled in; empty for a key it lacks.</summary>
public delegate string TextLookup(string key, params IReadOnlyList<string?> substitutions);
