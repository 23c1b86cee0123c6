namespace Brinelle.Server.Players;

/// <summary>One shop offer that a player paid for in shells, as the server charged it.</summary>
/// <param name="Id">The receipt the game keeps in the save that received the offer.</param>
public sealed record ShellPurchase(string Id, string OfferId, long Amount);
