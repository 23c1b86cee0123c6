/*
 * Reads the values that move an element and those that animate its changes. Transform goes through
 * the functions in its text and reuses Translate and Scale for their arguments, while Transitions
 * reads each comma-separated item through OneTransition. Both return four values by position, so
 * their order must stay that of the properties CssProperties lists for them.
 */
namespace Brinelle.Engine.Ui;

/// <summary>Reads transforms and transitions.</summary>
internal static class CssMotion
{
    public static StyleValue[] Translate(string text)
    {
        var words = CssText.Words(text == "none" ? "0" : text, 2);
        return [CssValues.Length(words[0]), CssValues.Length(words.Length > 1 ? words[1] : "0")];
    }

    public static Vector2 Scale(string text)
    {
        var words = CssText.Words(text == "none" ? "1" : text, 2);
        // A single word serves both axes, as words[^1] is then words[0]: "2" gives (2, 2) and "2
        // 3" gives (2, 3).
        return new Vector2(CssValues.Share(words[0]), CssValues.Share(words[^1]));
    }

    /// <summary>Sets translate, rotate and scale, which always apply in that order.</summary>
    public static StyleValue[] Transform(string text)
    {
        StyleValue x = new Length(0), y = new Length(0);
        var (degrees, scale) = (0f, Vector2.One);
        foreach (var (name, inside) in CssText.Words(text).Except(["none"]).Select(CssText.Call))
        {
            // Commas become spaces, so "10px, 5px" reaches Translate as the two words it expects.
            var arguments = string.Join(' ', CssText.Split(inside, ','));
            switch (name)
            {
                case "translate":
                    (x, y) = (Translate(arguments)[0], Translate(arguments)[1]);
                    break;
                case "translateX":
                    x = CssValues.Length(arguments);
                    break;
                case "translateY":
                    y = CssValues.Length(arguments);
                    break;
                case "rotate":
                    degrees = CssValues.Degrees(arguments);
                    break;
                case "scale" or "scaleX" or "scaleY":
                    // A one-axis scale is filled up with 1 for the other axis, and factors
                    // multiply: "scale(2) scaleX(3)" ends as (6, 2).
                    scale *= Scale(name switch { "scaleX" => arguments + " 1", "scaleY" => "1 " + arguments, _ => arguments });
                    break;
                default:
                    throw new FormatException($"'{text}' is not made of translate, rotate and scale");
            }
        }
        return [x, y, degrees, scale];
    }

    public static StyleProperty[] PropertiesNamed(string name) => name switch
    {
        "all" => Enum.GetValues<StyleProperty>(),
        "none" => [],
        _ => CssProperties.SetBy(name),
    };

    /// <summary>
    /// The four arrays run in parallel: index i in each belongs to the same item of the text.
    /// </summary>
    public static StyleValue[] Transitions(string text)
    {
        var items = CssText.Split(text, ',').Select(OneTransition).ToArray();
        return
        [
            StyleValue.OfObject(items.Select(item => item.Properties).ToArray()),
            StyleValue.OfObject(items.Select(item => item.Duration).ToArray()),
            StyleValue.OfObject(items.Select(item => item.Delay).ToArray()),
            StyleValue.OfObject(items.Select(item => item.Easing).ToArray()),
        ];
    }

    private static (StyleProperty[] Properties, float Duration, float Delay, Easing Easing) OneTransition(string text)
    {
        // An item that names no property applies to all, and a missing duration or delay comes out
        // as 0.
        var (name, easing, times) = ("all", Easing.Default, new List<float>());
        foreach (var word in CssText.Words(text, 4))
        {
            // Words are told apart by form, in any order, except that the first time is the
            // duration and the second the delay. What is neither a time nor an easing is taken as
            // the property name, so a misspelt easing fails later as an unknown property.
            if (CssValues.StartsAsNumber(word))
                times.Add(CssValues.Seconds(word));
            else if (word.EndsWith(')') || Easing.Named(word) is not null)
                easing = CssValues.Easing(word);
            else
                name = word;
        }
        return (PropertiesNamed(name), times.ElementAtOrDefault(0), times.ElementAtOrDefault(1), easing);
    }
}
