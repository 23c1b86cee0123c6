/*
 * Defines a competition's theme as a banner key with a translated name and description, and holds
 * the fixed list of themes. The list is built once, when the type is first used, and the same
 * immutable records are handed to every reader. Its texts are plain data in the source, so a new
 * theme or a changed wording needs a new build.
 */
namespace Brinelle.Server.Competitions;

/// <summary>What a competition asks its entrants to build.</summary>
/// <param name="ArtKey">Names the banner, both among the game's art and in the server's banners folder.</param>
public sealed record Theme(string ArtKey, Translated Name, Translated Description)
{
    /// <summary>
    /// Texts are matched to languages by position alone: English, German, Thai, Spanish, French.
    /// All five are strings, so two in the wrong order still compile and show up under the wrong
    /// language. The list order is part of the data too: "reef" is at index 0 and "night" at index
    /// 3.
    /// </summary>
    public static IReadOnlyList<Theme> Rotation { get; } =
    [
        new(
            "reef",
            new("Rainbow Reef", "Regenbogenriff", "แนวปะการังสายรุ้ง", "Arrecife arcoíris", "Récif arc-en-ciel"),
            new(
                "Show us your most colourful tank.",
                "Zeig uns dein buntestes Becken.",
                "อวดตู้ปลาที่สีสันสดใสที่สุดของคุณ",
                "Enséñanos tu acuario más colorido.",
                "Montre-nous ton aquarium le plus coloré.")),
        new(
            "garden",
            new("Secret Garden", "Geheimer Garten", "สวนลับใต้น้ำ", "Jardín secreto", "Jardin secret"),
            new(
                "Let the plants take over.",
                "Lass die Pflanzen wuchern.",
                "ปล่อยให้พืชน้ำงอกงามเต็มตู้",
                "Deja que las plantas lo cubran todo.",
                "Laisse les plantes tout envahir.")),
        new(
            "treasure",
            new("Sunken Treasure", "Versunkener Schatz", "สมบัติใต้สมุทร", "Tesoro hundido", "Trésor englouti"),
            new(
                "Wrecks, ruins and all that glitters.",
                "Wracks, Ruinen und alles, was glänzt.",
                "ซากเรือ ซากปรักหักพัง และทุกสิ่งที่แวววาว",
                "Pecios, ruinas y todo lo que brilla.",
                "Épaves, ruines et tout ce qui brille.")),
        new(
            "night",
            new("Moonlit Waters", "Mondlichtwasser", "สายน้ำใต้แสงจันทร์", "Aguas de luna", "Eaux au clair de lune"),
            new(
                "Build a tank to fall asleep to.",
                "Bau ein Becken zum Einschlafen.",
                "จัดตู้ปลาที่ชวนให้หลับฝันดี",
                "Crea un acuario para quedarse dormido.",
                "Crée un aquarium pour s'endormir.")),
    ];
}
