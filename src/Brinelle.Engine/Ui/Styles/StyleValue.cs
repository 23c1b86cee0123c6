/*
 * Packs numbers, flags, pairs, colours, lengths, keywords and object references into four floats
 * and one reference. The implicit conversions and the Of methods pack a value, and the getters
 * unpack it without checking its kind, so the caller has to know the property or test the mark
 * first. Private marker objects in Reference tell lengths, colours, inherit and currentColor
 * apart.
 */
using System.Runtime.CompilerServices;

namespace Brinelle.Engine.Ui;

/// <summary>
/// One property's value in a form that can be compared and blended without knowing the property.
/// A length keeps pixels, percent, em and an auto flag in its four numbers.
/// </summary>
internal readonly record struct StyleValue(Vector4 Numbers, object? Reference = null)
{
    private static readonly object InheritMark = new();
    private static readonly object CurrentColorMark = new();
    private static readonly object LengthMark = new();
    private static readonly object ColorMark = new();

    public static StyleValue Inherit => new(default, InheritMark);
    public static StyleValue CurrentColor => new(default, CurrentColorMark);

    public bool IsInherit => Reference == InheritMark;
    public bool IsCurrentColor => Reference == CurrentColorMark;
    public bool IsLength => Reference == LengthMark;
    public bool IsColor => Reference == ColorMark;

    public float Number => Numbers.X;
    public bool Flag => Numbers.X != 0;
    public Vector2 Pair => new(Numbers.X, Numbers.Y);
    public Color Color => new(Numbers.X, Numbers.Y, Numbers.Z, Numbers.W);
    /// <summary>
    /// Leaves out the em part in Z, so WithEmAs has to run before this is read.
    /// </summary>
    public Length Length => new(Numbers.X, Numbers.Y, Numbers.W != 0);

    public static implicit operator StyleValue(float number) => new(new Vector4(number, 0, 0, 0));

    public static implicit operator StyleValue(bool flag) => flag ? 1f : 0f;

    public static implicit operator StyleValue(Vector2 pair) => new(new Vector4(pair, 0, 0));

    public static implicit operator StyleValue(Color color) => new(new Vector4(color.R, color.G, color.B, color.A), ColorMark);

    public static implicit operator StyleValue(Length length) =>
        OfLength(new Vector4(length.Pixels, length.Percentage, 0, length.IsAuto ? 1 : 0));

    public static StyleValue OfLength(Vector4 pixelsPercentEmAuto) => new(pixelsPercentEmAuto, LengthMark);

    /// <summary>
    /// Equality falls to the object's own Equals, so two separate arrays with the same content
    /// count as different values.
    /// </summary>
    public static StyleValue OfObject(object? reference) => new(default, reference);

    /// <summary>
    /// BitCast demands equal sizes, so only enums backed by four bytes work here.
    /// </summary>
    public static StyleValue OfKeyword<T>(T keyword) where T : struct, Enum => (float)Unsafe.BitCast<T, int>(keyword);

    public T Keyword<T>() where T : struct, Enum => Unsafe.BitCast<int, T>((int)Numbers.X);

    /// <summary>
    /// With a font size of 28, 4 pixels plus 1.5 em become 4 + 1.5 * 28 = 46 pixels; percent and
    /// the auto flag stay.
    /// </summary>
    public StyleValue WithEmAs(float fontSize) =>
        IsLength && Numbers.Z != 0 ? OfLength(Numbers with { X = Numbers.X + Numbers.Z * fontSize, Z = 0 }) : this;
}
