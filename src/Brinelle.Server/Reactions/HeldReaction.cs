namespace Brinelle.Server.Reactions;

/// <summary>A reaction handed to its tank's owner, which comes again until the owner's game says its save holds it.</summary>
public sealed record HeldReaction(long Id, Guid AquariumId, string Type, int XScreenPos, int YScreenPos);
