namespace Brinelle.Game.Social;

// Whether this version of the game may show a competition.
public sealed partial class CompetitionManager
{
    private const int VersionParts = 4;

    /// <summary>Compares number by number, so 1.10 is above 1.9. A text without a digit bars nobody.</summary>
    public static bool MeetsMinimumVersion(string? version, string? minimum) =>
        ParseVersion(version) is not { } have || ParseVersion(minimum) is not { } needed || have >= needed;

    private static Version? ParseVersion(string? text)
    {
        if (text == null || !text.Any(char.IsAsciiDigit))
            return null;

        var numbers = text.Split('.').Take(VersionParts).Select(LeadingNumber).ToArray();
        Array.Resize(ref numbers, VersionParts);
        return new Version(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static int LeadingNumber(string part) => part
        .TakeWhile(char.IsAsciiDigit)
        .Aggregate(0, (number, digit) => (int)Math.Min(number * 10L + digit - '0', int.MaxValue));
}
