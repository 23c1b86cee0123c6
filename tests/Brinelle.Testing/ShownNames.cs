namespace Brinelle.Testing;

/// <summary>
/// Names for the rule of what other players may be shown, which the server and the game each check: one of every kind that
/// is refused, and real names in the languages of the game, with the marks and joiners that their scripts need.
/// </summary>
public static class ShownNames
{
    /// <summary>The flags of a region, each a black flag and the region's code in tag characters.</summary>
    public const string England = "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F";

    public const string Scotland = "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";
    public const string Wales = "🏴\U000E0067\U000E0062\U000E0077\U000E006C\U000E0073\U000E007F";

    public static readonly (string Kind, string Name)[] Refused =
    [
        ("control", "Ada\u0000"), ("control", "Ada\tBo"), ("control", "Ada\u009B"),
        ("direction mark", "\u202Eada"), ("direction mark", "Ada\u2067"), ("direction mark", "\u061Cعائشة"),
        ("format", "Ada\u200B"), ("format", "\uFEFFAda"), ("format", "Ada\u2060"), ("format", "Ad\u00ADa"),
        ("format", "Ada\u180E"), ("format", "Ada\u2064"), ("format", "Ada\U000E0041\U000E007F"),
        ("joiner outside a word", "Ada\u200D"), ("joiner outside a word", "\u200CAda"),
        ("joiner outside a word", "A\u200Dda"), ("joiner outside a word", "ש\u200Dל"),
        ("joiner outside a word", "Ada \u200D🔥"), ("joiner outside a word", "🐟\u200D\u200D🔥"),
        ("separator", "Ada\u2028Bo"), ("separator", "Ada\u2029"),
        ("private use", "Ada\uE000"), ("private use", "Ada\U000F0000"), ("private use", "Ada\U0010FFFD"),
        ("unassigned", "Ada\u0378"), ("unassigned", "Ada\uFFFF"), ("unassigned", "Ada\U0002FFFF"),
        ("blank", ""), ("blank", " "), ("blank", "\u3000\u00A0"), ("blank", "\u3164"),
        ("blank", "\u3164 \u3164"), ("blank", "\uFFA0"), ("blank", "\u115F\u1160"),
        ("piled marks", "A\u0301\u0302\u0303\u0304\u0305"), ("piled marks", "ก" + new string('\u0E48', 5)),
        ("piled marks", "Ada" + new string('\u0301', 99)),
        ("shows nothing", "\u2800"), ("shows nothing", "\u034F"), ("shows nothing", "\uFE0F"), ("shows nothing", "\u17B4"),
        ("shows nothing", "\u0301\u0308"), ("shows nothing", "\u3164\uFE0F"), ("shows nothing", "\u2003\u034F\u2003"),
        ("shows nothing", "\uFFFC"), ("shows nothing", "\u2800 \u2800"),
        ("tags outside a flag", "Ada\U000E0067\U000E0062\U000E007F"), ("tags outside a flag", "🏴\U000E0067\U000E0062"),
        ("tags outside a flag", "🏴\U000E0047\U000E0042\U000E0045\U000E007F"), ("tags outside a flag", "🏴\U000E0067\U000E007F"),
        ("tags outside a flag", "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E0067\U000E0067\U000E0067\U000E007F"),
        ("tags outside a flag", "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F\U000E007F"),
    ];

    /// <summary>Half of a pair, which a table of test cases would not carry as it stands.</summary>
    public static readonly string[] HalvesOfPairs = ["Ada\uD800", "\uDC00Ada", "\uDFFF\uD800"];

    /// <summary>Messages, such as a report, which keep their line breaks and nothing else that a name refuses.</summary>
    public static readonly (string Message, bool Passes)[] Messages =
    [
        ("first line\nsecond line\r\n", true), ("first line\u2028second line", false), ("first line\tsecond line", false),
        ("first line\n\u200Bsecond line", false),
    ];

    public static readonly (string Language, string Name)[] Real =
    [
        ("en", "Ada Lovelace"), ("de", "Jürgen Groß"), ("th", "สมศักดิ์ ใจดี"), ("th", "กิ่งแก้ว"),
        ("jp", "さくら 桜子"), ("jp", "か\u3099ハ\u309Aン"), ("es", "Iñigo Núñez"), ("fr", "Zoë Lefèvre-Çaron"),
        ("pt-br", "João Conceição"), ("pl", "Łucja Wężyk"), ("tr", "İpek Çağlar"), ("tr", "I\u0307pek"),
        ("ko", "김하늘"), ("ko", "\u1100\u1161\u11A8"), ("ko", "김\u3164하늘"), ("zh-CN", "李小龙"),
        ("zh-TW", "陳美麗"), ("accents", "e\u0323\u0302"), ("accents", "a\u0301\u0302\u0303\u0304"),
        ("persian", "می\u200Cخواهم"), ("hindi", "क्\u200Dष"), ("sinhala", "ශ්\u200Dරී"),
        ("emoji", "🐟\u200D🔥"), ("emoji", "👩🏽\u200D💻"), ("emoji", "🏳\uFE0F\u200D🌈"),
        ("emoji", "👨\u200D👩\u200D👧"), ("emoji", "#\uFE0F\u20E3"),
        ("flag", England), ("flag", "Ada " + Scotland), ("flag", Wales + "🐟"),
    ];
}
