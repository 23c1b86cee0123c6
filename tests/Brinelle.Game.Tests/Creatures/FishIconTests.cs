/*
 * Puts a badge on a Goldfish, resolves its icon and compares the pixels with those of the plain
 * species icon.
 */
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FishIconTests
{
    [Theory]
    [InlineData("Albino", 200, 255)]
    [InlineData("Melanism", 0, 80)]
    public void A_badge_greys_the_icon_once_and_keeps_its_outline(string badge, int darkestMiddle, int lightestMiddle)
    {
        using var game = new GameHarness().Load();
        var species = game.Species(fits => fits.AssetName == "Goldfish");
        var fish = game.NewFish(species);
        fish.SetBadgeIds([Catalog.Load<Badge>($"Badges/{badge}")!.Id]);

        var picture = FishIconVariants.Resolve(species, fish)!;

        var texture = picture.ToTexture();
        // Assert.Same compares references, so the second call must return the picture already
        // made, not an equal copy.
        Assert.Same(picture, FishIconVariants.Resolve(species, fish));
        Assert.Equal(species.icon.ToTexture().Pixels.Select(pixel => pixel.A), texture.Pixels.Select(pixel => pixel.A));
        Assert.DoesNotContain(texture.Pixels, pixel => pixel.R != pixel.G || pixel.G != pixel.B);
        // The middle pixel tells the two badges apart: Albino must leave it light, at 200 or more,
        // Melanism dark, at 80 or less.
        Assert.InRange(texture[texture.Width / 2, texture.Height / 2].R, darkestMiddle, lightestMiddle);
    }
}
