namespace Brinelle.Engine.Rendering;

/// <summary>
/// Packs a picture into blocks of four by four pixels that a graphics card reads as they are: eight bytes a block for an
/// opaque picture, sixteen with alpha, where plain pixels take sixty-four. Each block keeps two colours and, for every
/// pixel, where between them it lies; alpha gets the same treatment with eight steps.
/// </summary>
public static class BlockCompression
{
    /// <summary>The width and the height of a block, in pixels.</summary>
    public const int BlockSide = 4;

    private const int PixelsPerBlock = BlockSide * BlockSide;

    /// <summary>The bytes of a picture packed with or without alpha.</summary>
    public static int PackedSize(int width, int height, bool withAlpha) =>
        Blocks(width) * Blocks(height) * (withAlpha ? 16 : 8);

    /// <summary>
    /// Whether every pixel is fully opaque, so that the picture can be packed without alpha, in half the bytes.
    /// </summary>
    public static bool IsOpaque(ReadOnlySpan<Color32> pixels)
    {
        foreach (var pixel in pixels)
        {
            if (pixel.A != byte.MaxValue)
                return false;
        }

        return true;
    }

    /// <summary>Packs rows of pixels, top to bottom. Blocks that reach past an edge repeat its last pixels.</summary>
    public static byte[] Pack(ReadOnlySpan<Color32> pixels, int width, int height, bool withAlpha)
    {
        if (pixels.Length != width * height)
            throw new ArgumentException($"A {width}x{height} picture has {width * height} pixels, not {pixels.Length}.");

        var packed = new byte[PackedSize(width, height, withAlpha)];
        Span<Color32> block = stackalloc Color32[PixelsPerBlock];
        var at = 0;
        for (var top = 0; top < height; top += BlockSide)
        {
            for (var left = 0; left < width; left += BlockSide)
            {
                for (var i = 0; i < PixelsPerBlock; i++)
                {
                    var x = Math.Min(left + i % BlockSide, width - 1);
                    var y = Math.Min(top + i / BlockSide, height - 1);
                    block[i] = pixels[y * width + x];
                }

                if (withAlpha)
                {
                    PackAlpha(block, packed.AsSpan(at, 8));
                    at += 8;
                }

                PackColours(block, packed.AsSpan(at, 8));
                at += 8;
            }
        }

        return packed;
    }

    /// <summary>The next smaller copy for filtering at a distance: each pixel the average of the two by two it covers.</summary>
    public static Color32[] Halve(ReadOnlySpan<Color32> pixels, int width, int height, out int halfWidth, out int halfHeight)
    {
        (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new Color32[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1), Math.Min(2 * y + 1, height - 1));
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                half[y * halfWidth + x] = Average(
                    pixels[top * width + left], pixels[top * width + right],
                    pixels[bottom * width + left], pixels[bottom * width + right]);
            }
        }

        return half;
    }

    private static int Blocks(int side) => (side + BlockSide - 1) / BlockSide;

    private static Color32 Average(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4),
        (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4),
        (byte)((a.A + b.A + c.A + d.A + 2) / 4));

    /// <summary>The two ends lie on the line that best follows the block's colours, as far out as its colours reach.</summary>
    private static void PackColours(ReadOnlySpan<Color32> block, Span<byte> into)
    {
        Span<Vector3> colours = stackalloc Vector3[PixelsPerBlock];
        var (mean, isFlat) = (Vector3.Zero, true);
        for (var i = 0; i < PixelsPerBlock; i++)
        {
            colours[i] = new Vector3(block[i].R, block[i].G, block[i].B);
            mean += colours[i];
            isFlat &= colours[i] == colours[0];
        }

        if (isFlat)
        {
            WriteColourBlock(into, To565(colours[0]), To565(colours[0]), 0);
            return;
        }

        mean /= PixelsPerBlock;
        var axis = MainAxis(colours, mean);
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var colour in colours)
        {
            var along = Vector3.Dot(colour - mean, axis);
            (least, most) = (MathF.Min(least, along), MathF.Max(most, along));
        }

        var first = To565(mean + axis * most);
        var second = To565(mean + axis * least);
        if (first < second)
            (first, second) = (second, first);
        if (first == second)
        {
            WriteColourBlock(into, first, second, 0);
            return;
        }

        // Along the line from the second end to the first lie the colours numbered 1, 3, 2 and 0.
        var (start, span) = (From565(second), From565(first) - From565(second));
        var scale = 3 / span.LengthSquared();
        uint indices = 0;
        for (var i = 0; i < PixelsPerBlock; i++)
        {
            var step = (int)MathF.Round(Math.Clamp(Vector3.Dot(colours[i] - start, span) * scale, 0, 3));
            indices |= (uint)(0b00_10_11_01 >> (2 * step) & 3) << (2 * i);
        }

        WriteColourBlock(into, first, second, indices);
    }

    private static void WriteColourBlock(Span<byte> into, ushort first, ushort second, uint indices)
    {
        into[0] = (byte)first;
        into[1] = (byte)(first >> 8);
        into[2] = (byte)second;
        into[3] = (byte)(second >> 8);
        BitConverter.TryWriteBytes(into[4..], indices);
    }

    /// <summary>The direction in which the block's colours spread the most, found by repeatedly applying their spread.</summary>
    private static Vector3 MainAxis(ReadOnlySpan<Vector3> colours, Vector3 mean)
    {
        float xx = 0, xy = 0, xz = 0, yy = 0, yz = 0, zz = 0;
        foreach (var colour in colours)
        {
            var d = colour - mean;
            (xx, xy, xz) = (xx + d.X * d.X, xy + d.X * d.Y, xz + d.X * d.Z);
            (yy, yz, zz) = (yy + d.Y * d.Y, yz + d.Y * d.Z, zz + d.Z * d.Z);
        }

        var axis = new Vector3(1, 1, 1);
        for (var step = 0; step < 4; step++)
        {
            axis = new Vector3(
                xx * axis.X + xy * axis.Y + xz * axis.Z,
                xy * axis.X + yy * axis.Y + yz * axis.Z,
                xz * axis.X + yz * axis.Y + zz * axis.Z);
            var length = axis.Length();
            if (length < 1e-6f)
                return Vector3.One.Normalized;
            axis /= length;
        }

        return axis;
    }

    private static void PackAlpha(ReadOnlySpan<Color32> block, Span<byte> into)
    {
        var (most, least) = (byte.MinValue, byte.MaxValue);
        foreach (var pixel in block)
            (most, least) = (Math.Max(most, pixel.A), Math.Min(least, pixel.A));

        Span<int> steps = stackalloc int[8];
        steps[0] = most;
        steps[1] = least;
        for (var i = 1; i < 7; i++)
            steps[i + 1] = ((7 - i) * most + i * least + 3) / 7;

        ulong indices = 0;
        for (var i = 0; most != least && i < PixelsPerBlock; i++)
        {
            var (best, bestGap) = (0, int.MaxValue);
            for (var step = 0; step < steps.Length; step++)
            {
                var gap = Math.Abs(steps[step] - block[i].A);
                if (gap < bestGap)
                    (best, bestGap) = (step, gap);
            }

            indices |= (ulong)best << (3 * i);
        }

        into[0] = most;
        into[1] = least;
        for (var i = 0; i < 6; i++)
            into[2 + i] = (byte)(indices >> (8 * i));
    }

    private static ushort To565(Vector3 colour)
    {
        var red = (int)MathF.Round(Math.Clamp(colour.X, 0, 255) * 31 / 255);
        var green = (int)MathF.Round(Math.Clamp(colour.Y, 0, 255) * 63 / 255);
        var blue = (int)MathF.Round(Math.Clamp(colour.Z, 0, 255) * 31 / 255);
        return (ushort)((red << 11) | (green << 5) | blue);
    }

    private static Vector3 From565(ushort packed)
    {
        var (red, green, blue) = ((packed >> 11) & 31, (packed >> 5) & 63, packed & 31);
        return new Vector3((red << 3) | (red >> 2), (green << 2) | (green >> 4), (blue << 3) | (blue >> 2));
    }
}
