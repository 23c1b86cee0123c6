namespace Brinelle.Game.Fishing;

/// <summary>The ids of the four things that a boat wears, as they travel between players. Any may be absent.</summary>
public readonly record struct BoatOutfit(string? Skin, string? Trail, string? Effect, string? Pet) : IMessage<BoatOutfit>
{
    /// <summary>What this device's player has chosen.</summary>
    public static BoatOutfit Selected => BoatCosmeticsManager.Instance.OrNull() is { } chosen
        ? new(IdOf(chosen.SelectedSkin), IdOf(chosen.SelectedTrail), IdOf(chosen.SelectedEffect), IdOf(chosen.SelectedPet))
        : default;

    public static BoatOutfit Read(WireReader reader) =>
        new(reader.ReadText(), reader.ReadText(), reader.ReadText(), reader.ReadText());

    public void Write(WireWriter writer)
    {
        writer.WriteText(Skin);
        writer.WriteText(Trail);
        writer.WriteText(Effect);
        writer.WriteText(Pet);
    }

    private static string? IdOf(CosmeticType? cosmetic) => cosmetic?.Id.ToString();
}
