/*
 * Checks the shipped species as a set and one by one. The first test asks whether the catalogue
 * uses each rarity, kind and conservation status; the second creates each species' model and
 * measures its mesh, textures and icons. The harness is booted before either test loads the
 * catalogue.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Creatures;

public sealed class SpeciesCatalogueTests : IDisposable
{
    private const int MostTriangles = 1700;

    private readonly GameHarness _game = new GameHarness().Boot("Studio");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_catalogue_covers_every_kind_and_the_whole_band()
    {
        var all = Catalog.LoadAll<FishType>("FishTypes");

        // Except also drops repeats, so the counts agree only if each Id is set and no two species
        // share one.
        Assert.Equal(all.Length, all.Select(species => species.Id).Except([Guid.Empty]).Count());
        Assert.Empty(Enum.GetValues<FishType.Rarity>().Except(all.Select(species => species.rarity)));
        Assert.Empty(Enum.GetValues<FishType.AnimalType>().Except(all.Select(species => species.animalType)));
        Assert.Empty(Enum.GetValues<FishType.ConservationStatus>().Except(all.Select(species => species.conservationStatus)));
        // The lists must match exactly, so a second player of the same instrument fails as well as
        // a missing one.
        Assert.Equal(
            ["music_shrimp_bass", "music_shrimp_drums", "music_shrimp_keyboard", "music_shrimp_saxophone"],
            all.Where(species => species.isMusician).Select(species => species.audioParameter).Order());
    }

    [Fact]
    public void Every_species_is_a_light_animated_model_with_two_looks_that_fits_the_tank() =>
        Assert.All(Catalog.LoadAll<FishType>("FishTypes"), species =>
        {
            var model = species.model.Create();
            var renderer = model.Get<MeshRenderer>()!;
            var (mesh, material) = (renderer.Mesh!, renderer.Material!);
            var grown = mesh.Bounds.Size * species.modelScaleWhenGrown;

            Assert.NotNull(model.Get<Animator>());
            Assert.InRange(mesh.IndexCount / 3, 1, MostTriangles);
            // The longest side at full growth, whichever axis it lies on.
            Assert.InRange(MathF.Max(grown.X, MathF.Max(grown.Y, grown.Z)), 1.8f, 7.5f);
            // Compares the pixels rather than the names, so a copy of the base texture does not
            // pass as a second look.
            Assert.False(material.GetTexture("_BaseMap")!.Bytes.SequenceEqual(material.GetTexture("_UniqueMap")!.Bytes));
            Assert.Equal([species.AssetName, species.AssetName + " Unique"], [species.icon.Name, species.iconUnique.Name]);
            // Creatures that crawl need their lowest point close to the model's origin, or they
            // would sink into the surface or hover over it.
            if (species.walksOnFloor || species.IsMollusk)
                Assert.InRange(mesh.Bounds.Min.Y, -0.12f, 0.05f);
        });
}
