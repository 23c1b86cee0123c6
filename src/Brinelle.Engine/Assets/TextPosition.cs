namespace Brinelle.Engine.Assets;

/// <summary>A place in a text file, counted from 1, as editors show it.</summary>
public readonly record struct TextPosition(int Line, int Column)
{
    private const byte ContinuationMask = 0xC0;
    private const byte Continuation = 0x80;

    /// <summary>The place of a byte of UTF-8 text; the column counts characters.</summary>
    public static TextPosition At(ReadOnlySpan<byte> text, long offset)
    {
        var before = text[..(int)offset];
        var lineStart = before.LastIndexOf((byte)'\n') + 1;
        var column = 1;
        foreach (var piece in before[lineStart..])
        {
            if ((piece & ContinuationMask) != Continuation)
                column++;
        }

        return new TextPosition(before.Count((byte)'\n') + 1, column);
    }

    /// <summary>"line:column", as after a file's name in a complaint.</summary>
    public override string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Line}:{Column}");
}
