namespace Brinelle.Game.Multiplayer;

/// <summary>The lobby state after an event, and what is to be done about it, in order.</summary>
public readonly record struct LobbyTripStep(LobbyTripState State, IReadOnlyList<LobbyTripEffect> Effects);
