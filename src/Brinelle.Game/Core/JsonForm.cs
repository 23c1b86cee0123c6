using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brinelle.Game.Core;

/// <summary>Builds one compact JSON object for the backend, member by member, the same under every culture.</summary>
public sealed class JsonForm
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly StringBuilder _members = new();

    public JsonForm Text(string name, string? value) => Raw(name, JsonSerializer.Serialize(value ?? "", Plain));

    public JsonForm Text(string name, Guid value) => Text(name, value.ToString());

    public JsonForm Text(string name, int value) => Text(name, Digits(value));

    public JsonForm Text(string name, float value) => Text(name, Digits(value));

    /// <summary>Writes a time with seven fraction digits and no zone.</summary>
    public JsonForm Text(string name, DateTime value) =>
        Text(name, new DateTime(value.Ticks).ToString("o", CultureInfo.InvariantCulture));

    public JsonForm Number(string name, int value) => Raw(name, Digits(value));

    public JsonForm Number(string name, float value) => Raw(name, Digits(value));

    /// <summary>Adds a member whose value is JSON already.</summary>
    public JsonForm Raw(string name, string json)
    {
        if (_members.Length > 0)
            _members.Append(',');
        _members.Append('"').Append(name).Append("\":").Append(json);
        return this;
    }

    /// <summary>Joins items that are JSON already into an array.</summary>
    public static string Array(IEnumerable<string> items) => $"[{string.Join(',', items)}]";

    public static string Array(IEnumerable<int> numbers) => Array(numbers.Select(Digits));

    public override string ToString() => $"{{{_members}}}";

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    // JSON has no word for a number that is not finite.
    private static string Digits(float value) => (float.IsFinite(value) ? value : 0f).ToString(CultureInfo.InvariantCulture);
}
