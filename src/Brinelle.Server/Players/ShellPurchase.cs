namespace Brinelle.Server.Players;

/// <summary>One shop offer that a player paid for in shells, as the server charged it.</summary>
/// <param name="Id">The receipt the game keeps in the save that received the offer.</param>
/// <param name="Delivered">The game said that a save holds the offer; until then the purchase is open.</param>
public sealed record ShellPurchase(string Id, string OfferId, long Amount, bool Delivered);
