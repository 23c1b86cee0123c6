namespace Brinelle.Game.Cleaning;

/// <summary>What one rub did to a classic speck.</summary>
/// <param name="Left">The dirt left on it, in percent; never below nothing.</param>
/// <param name="Reports">The rub took off enough for the manager to count the glass again.</param>
/// <param name="Finishes">So little is left that the speck goes.</param>
public readonly record struct SpeckRub(float Left, bool Reports, bool Finishes);
