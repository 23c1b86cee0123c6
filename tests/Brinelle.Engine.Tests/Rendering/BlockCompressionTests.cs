/*
 * Checks BlockCompression by packing small pictures and decoding the bytes with an independent
 * reader written here. Unpack walks the 4 by 4 blocks and hands each one to ReadAlpha and
 * ReadColours, which rebuild the values from two stored ends and small per-pixel indices. Gap then
 * measures how far a pixel has moved. Since the reader shares no code with the packer, a change to
 * the byte layout must be made on both sides.
 */
namespace Brinelle.Engine.Tests.Rendering;

public sealed class BlockCompressionTests
{
    /// <summary>
    /// Sizes that are not multiples of 4 exercise partly filled blocks: 6 by 5 takes 2 by 2 blocks,
    /// 32 bytes without alpha.
    /// </summary>
    [Theory]
    [InlineData(64, 64, false)]
    [InlineData(64, 64, true)]
    [InlineData(6, 5, false)]
    [InlineData(13, 3, true)]
    [InlineData(1, 1, false)]
    public void A_packed_picture_reads_back_close_to_the_original(int width, int height, bool withAlpha)
    {
        var picture = Painted(width, height, withAlpha);

        var packed = BlockCompression.Pack(picture, width, height, withAlpha);
        var read = Unpack(packed, width, height, withAlpha);

        Assert.Equal(BlockCompression.PackedSize(width, height, withAlpha), packed.Length);
        var gaps = picture.Zip(read, Gap).ToArray();
        // The average catches a general drift, the maximum a single spoiled pixel that the average
        // would hide.
        Assert.True(gaps.Average() < 4, $"the average pixel is {gaps.Average():0.0} off");
        Assert.True(gaps.Max() < 20, $"a pixel is {gaps.Max()} off");
    }

    [Fact]
    public void Flat_colours_and_hard_edges_keep_their_colours()
    {
        // Two flat colours side by side in every block: the ends of each block's line must be those colours.
        Color32 sea = new(20, 90, 160), sand = new(230, 200, 120);
        // Columns 0 and 1 are sea and 2 to 7 are sand, so the left blocks hold both colours and
        // the right ones only sand.
        var picture = Enumerable.Range(0, 64).Select(i => i % 8 < 2 ? sea : sand).ToArray();

        var read = Unpack(BlockCompression.Pack(picture, 8, 8, withAlpha: false), 8, 8, withAlpha: false);

        // Four is the rounding loss of a 5-bit channel: red 20 becomes 2 or 3 of 31, which reads
        // back as 16 or 24.
        Assert.All(picture.Zip(read), pair =>
            Assert.True(Gap(pair.First, pair.Second) <= 4, $"{pair.First} read as {pair.Second}"));
    }

    [Fact]
    public void Alpha_keeps_clear_and_solid_pixels_exact()
    {
        var picture = Enumerable.Range(0, 16).Select(i => new Color32(200, 40, 40, (byte)(i < 8 ? 0 : 255))).ToArray();

        var read = Unpack(BlockCompression.Pack(picture, 4, 4, withAlpha: true), 4, 4, withAlpha: true);

        // Equality can be exact because a block stores its two alpha ends in full bytes, unlike
        // its colours.
        Assert.Equal(picture.Select(pixel => pixel.A), read.Select(pixel => pixel.A));
        Assert.False(BlockCompression.IsOpaque(picture));
        Assert.True(BlockCompression.IsOpaque(picture.AsSpan(8)));
    }

    [Fact]
    public void Halving_averages_each_square_and_stops_at_one_pixel()
    {
        Color32[] picture =
            [new(0, 0, 0, 0), new(100, 100, 100, 100), new(200, 0, 0, 255), new(0, 200, 0, 255), new(9, 9, 9, 9),
            new(1, 1, 1, 1)];

        // The odd third column is dropped, leaving one square. Red is (0 + 100 + 0 + 9) / 4 = 27
        // and alpha (0 + 100 + 255 + 9) / 4 = 91, both rounded down.
        var half = BlockCompression.Halve(picture, 3, 2, out var width, out var height);
        var single = BlockCompression.Halve(half, width, height, out var lastWidth, out var lastHeight);

        Assert.Equal((1, 1), (width, height));
        Assert.Equal(new Color32(27, 77, 27, 91), half[0]);
        Assert.Equal((1, 1), (lastWidth, lastHeight));
        Assert.Equal(half[0], single[0]);
    }

    /// <summary>
    /// The largest difference in one channel, so a single wrong channel is not diluted by three
    /// good ones.
    /// </summary>
    private static int Gap(Color32 a, Color32 b) =>
        new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs);

    /// <summary>Soft gradients, as painted skins have, crossed by a few sharp stripes.</summary>
    private static Color32[] Painted(int width, int height, bool withAlpha)
    {
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Squares of 16 pixels alternate. As 16 is a multiple of 4, their edges fall
                // between blocks and never inside one.
                var stripe = (x / 16 + y / 16) % 2 == 0;
                // Alpha climbs from 0 at the left to 255 at the right; the Max avoids dividing by
                // zero when the width is 1.
                var alpha = withAlpha ? (byte)(x * 255 / Math.Max(1, width - 1)) : (byte)255;
                pixels[y * width + x] = stripe
                    ? new Color32((byte)(40 + x), (byte)(80 + y), 150, alpha)
                    : new Color32(220, (byte)(140 + y / 2), (byte)(60 + x / 2), alpha);
            }
        }

        return pixels;
    }

    /// <summary>Reads packed blocks as a graphics card does.</summary>
    private static Color32[] Unpack(byte[] packed, int width, int height, bool withAlpha)
    {
        var pixels = new Color32[width * height];
        var at = 0;
        for (var top = 0; top < height; top += 4)
        {
            for (var left = 0; left < width; left += 4)
            {
                var alphas = new byte[16];
                // Blocks without alpha data read as solid, whatever alpha the palette entry
                // carries.
                Array.Fill(alphas, byte.MaxValue);
                if (withAlpha)
                {
                    ReadAlpha(packed.AsSpan(at, 8), alphas);
                    at += 8;
                }

                var colours = ReadColours(packed.AsSpan(at, 8), fourColours: withAlpha);
                at += 8;
                for (var i = 0; i < 16; i++)
                {
                    var (x, y) = (left + i % 4, top + i / 4);
                    // Blocks at the right and bottom may overhang the picture: at width 6 the
                    // second block covers columns 4 to 7, and only 4 and 5 are kept.
                    if (x < width && y < height)
                        pixels[y * width + x] = colours[i] with { A = alphas[i] };
                }
            }
        }

        return pixels;
    }

    private static Color32[] ReadColours(ReadOnlySpan<byte> block, bool fourColours)
    {
        var (first, second) = (BitConverter.ToUInt16(block), BitConverter.ToUInt16(block[2..]));
        var (a, b) = (Expand(first), Expand(second));
        // The order of the two ends selects the palette: first above second gives two blends in
        // thirds, otherwise one midpoint and a clear entry. Blocks with alpha always use the
        // four-colour form.
        Color32[] palette = fourColours || first > second
            ? [a, b, Mix(a, b, 2, 1, 3), Mix(a, b, 1, 2, 3)]
            : [a, b, Mix(a, b, 1, 1, 2), new(0, 0, 0, 0)];
        var indices = BitConverter.ToUInt32(block[4..]);
        // Two bits per pixel, lowest first, so pixel 5 uses bits 10 and 11.
        return [.. Enumerable.Range(0, 16).Select(i => palette[(indices >> (2 * i)) & 3])];
    }

    private static void ReadAlpha(ReadOnlySpan<byte> block, byte[] alphas)
    {
        int first = block[0], second = block[1];
        var steps = new int[8];
        (steps[0], steps[1]) = (first, second);
        // Six blends in sevenths: ends 255 and 0 give 218 as the first.
        for (var i = 1; i < 7; i++)
            steps[i + 1] = first > second ? ((7 - i) * first + i * second) / 7 : 0;
        // Ends in rising or equal order leave four blends in fifths and make room for exact 0 and
        // 255: ends 50 and 100 give 60 first.
        if (first <= second)
        {
            for (var i = 1; i < 5; i++)
                steps[i + 1] = ((5 - i) * first + i * second) / 5;
            (steps[6], steps[7]) = (0, 255);
        }

        ulong indices = 0;
        // The six bytes are joined first because a 3-bit index can straddle two of them, as pixel
        // 5 does with bits 15 to 17. The cast comes before the shift, as an int could not hold 48
        // bits.
        for (var i = 0; i < 6; i++)
            indices |= (ulong)block[2 + i] << (8 * i);
        for (var i = 0; i < 16; i++)
            alphas[i] = (byte)steps[(int)((indices >> (3 * i)) & 7)];
    }

    private static Color32 Expand(ushort packed)
    {
        var (red, green, blue) = ((packed >> 11) & 31, (packed >> 5) & 63, packed & 31);
        // Repeating the top bits in the low ones stretches the range fully: 31 becomes 248 + 7 =
        // 255, and 0 stays 0.
        return new((byte)((red << 3) | (red >> 2)), (byte)((green << 2) | (green >> 4)), (byte)((blue << 3) | (blue >> 2)));
    }

    private static Color32 Mix(Color32 a, Color32 b, int ofA, int ofB, int whole) => new(
        (byte)((ofA * a.R + ofB * b.R) / whole), (byte)((ofA * a.G + ofB * b.G) / whole),
        (byte)((ofA * a.B + ofB * b.B) / whole));
}
