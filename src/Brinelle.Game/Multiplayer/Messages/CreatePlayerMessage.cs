/*
 * Carries a player's name, account id, starting pose and cosmetic choices to the host. Write puts
 * down nine bare values with no names beside them, and Read takes them back by position alone. The
 * two methods must therefore list the same fields in the same order.
 */
namespace Brinelle.Game.Multiplayer;

/// <summary>Asks the host for a boat.</summary>
public sealed record CreatePlayerMessage : IMessage<CreatePlayerMessage>
{
    public string? playerName { get; init; }
    public Color boatColor { get; init; }

    /// <summary>The id of the player's account, by which others visit their aquarium.</summary>
    public string? steamId { get; init; }

    /// <summary>Zero leaves the choice to the host.</summary>
    public Vector3 position { get; init; }

    public Quaternion rotation { get; init; }
    public string? boatSkinTypeId { get; init; }
    public string? boatTrailTypeId { get; init; }
    public string? boatEffectTypeId { get; init; }
    public string? petTypeId { get; init; }

    /// <summary>
    /// An object initialiser runs from top to bottom, so this list is itself the wire order.
    /// Swapping two text fields here alone would still compile, and would exchange, say, the boat's
    /// skin and its trail.
    /// </summary>
    public static CreatePlayerMessage Read(WireReader reader) => new()
    {
        playerName = reader.ReadText(),
        boatColor = reader.ReadColor(),
        steamId = reader.ReadText(),
        position = reader.ReadVector(),
        rotation = reader.ReadRotation(),
        boatSkinTypeId = reader.ReadText(),
        boatTrailTypeId = reader.ReadText(),
        boatEffectTypeId = reader.ReadText(),
        petTypeId = reader.ReadText(),
    };

    /// <summary>
    /// A field added here needs its reader at the same place in Read, or each value after it is
    /// read from the wrong position.
    /// </summary>
    public void Write(WireWriter writer)
    {
        writer.WriteText(playerName);
        writer.WriteColor(boatColor);
        writer.WriteText(steamId);
        writer.WriteVector(position);
        writer.WriteRotation(rotation);
        writer.WriteText(boatSkinTypeId);
        writer.WriteText(boatTrailTypeId);
        writer.WriteText(boatEffectTypeId);
        writer.WriteText(petTypeId);
    }
}
