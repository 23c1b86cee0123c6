using Brinelle.Game.Languages;

namespace Brinelle.Game.Social;

/// <summary>One of the backend's texts in the game's twelve languages.</summary>
public sealed class LocalizedTextDTO
{
    public string? en;
    public string? es;
    public string? de;
    public string? jp;
    public string? zhCn;
    public string? ptBr;
    public string? th;
    public string? pl;
    public string? tr;
    public string? fr;
    public string? ko;
    public string? zhTw;

    /// <summary>The text in the player's language, else in English, else in whichever language has it.</summary>
    public string Get()
    {
        var code = Localization.Instance.Exists() ? Localization.Instance.languageCode : "en";
        string?[] choices = [ForLanguageCode(code), en, es, de, jp, zhCn, ptBr, th, pl, tr, fr, ko, zhTw];
        return Array.Find(choices, text => !string.IsNullOrEmpty(text)) ?? "";
    }

    public string? ForLanguageCode(string? code) => code switch
    {
        "es" => es,
        "de" => de,
        "jp" => jp,
        "zh-CN" => zhCn,
        "pt-br" => ptBr,
        "th" => th,
        "pl" => pl,
        "tr" => tr,
        "fr" => fr,
        "ko" => ko,
        "zh-TW" => zhTw,
        _ => en,
    };
}
