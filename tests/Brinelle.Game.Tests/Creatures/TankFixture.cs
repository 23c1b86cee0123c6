/*
 * Boots the game, clears its first tank and offers helpers that put simple block-shaped creatures,
 * pellets and decorations into it. The constructor must finish loading before anything touches the
 * tank, since Tank reads the selected aquarium of the running game. The creature helpers each
 * describe a species and pass it to Add, which builds a saved record and lets the aquarium
 * instantiate it as it would a loaded fish. Shapes come from Block, so sizes in the tests are
 * exact.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Tests.Creatures;

/// <summary>The shipped game with an emptied tank, and creatures and decorations of plain, known sizes to put into it.</summary>
public abstract class TankFixture : IDisposable
{
    private readonly Mesh _cube = TestMeshes.Cube();

    /// <summary>
    /// Order matters here: the tank can be emptied only once the game has loaded and an aquarium is
    /// selected. The shorter frame is set after loading, and ToList walks a copy so that the fish
    /// list may change during dismissal. The closing step lets the removals take effect before a
    /// test adds its own creatures.
    /// </summary>
    protected TankFixture()
    {
        Game.Boot().RunUntil(() => GameController.Instance is { gameLoaded: true, selectedAquarium: not null }, within: 60);
        Game.Run(1);
        Game.FrameSeconds = 1f / 30f;
        Tank.instantiatedFish.ToList().ForEach(Tank.Dismiss);
        Tank.Owner.GetAllInChildren<Decoration>().ForEach(Tank.LiftDecoration);
        Game.Step();

        // Appetites are the tests' to set.
        GameController.Instance.hungerMultiplier = 0;
    }

    protected GameHarness Game { get; } = new();

    /// <summary>
    /// Looked up on each use, so it follows the current selection; it is valid only after the boot
    /// in the constructor.
    /// </summary>
    protected static Aquarium Tank => GameController.Instance.selectedAquarium!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static FoodPellet DropPellet(Vector3 position) =>
        ContentFiles.Load<Template>("templates/food-pellet.json")
            .Create(position, Quaternion.Identity, Tank.Owner)
            .Get<FoodPellet>()!;

    protected Fish AddSwimmer(Vector3 position = default, float food = 100, float speed = 3) =>
        Add(new FishType { model = Block(new Vector3(0.8f, 1.6f, 3.6f)), speed = speed }, position, food);

    /// <summary>
    /// The lift of 0.5 is half the block's height, which puts its underside at the snail's origin,
    /// the point that touches the glass.
    /// </summary>
    protected Fish AddSnail(Vector3 position = default) => Add(
        new FishType { model = Block(new(1.8f, 1, 1), lift: 0.5f), speed = 0.7f, animalType = FishType.AnimalType.Mollusk },
        position,
        food: 100);

    /// <summary>A walker of size 1 has a reach of 1.</summary>
    protected Fish AddCrab(Vector3 position = default, float food = 100, float size = 1, bool fromEgg = false) => Add(
        new FishType { model = Block(new Vector3(1.6f, 0.8f, 1.2f) * size, lift: 0.4f * size), speed = 2, walksOnFloor = true },
        position,
        food,
        fromEgg);

    /// <summary>A block that stands on <paramref name="foot"/>: a solid, climbable rock unless it is a plant.</summary>
    protected Decoration AddBlock(Vector3 foot, Vector3 size, bool isPlant = false, bool isGroundCover = false)
    {
        // Lifting by half the height puts the underside on the foot: a block 20 tall is centred 10
        // above it.
        var model = Block(size, lift: size.Y / 2);
        // Block makes a single child, the visible piece. Collider, layer and tag go on the
        // prototype, so the instance created below is made with them.
        var piece = model.Prototype.Children[0];
        piece.Add<MeshCollider>();
        piece.Layer = Layers.IndexOf("Decoration");
        piece.Tag = isPlant ? "" : "SolidDecoration";
        var type = new DecorationType
        {
            model = model,
            softFoliage = isPlant,
            supportsCrawlers = !isPlant,
            groundCover = isGroundCover,
        };
        return Tank.InstantiateDecoration(new DecorationData { Position = foot }, type).Get<Decoration>()!;
    }

    private static Fish Add(FishType species, Vector3 position, float food, bool fromEgg = false)
    {
        // The overlay above the fish looks its name up.
        species.DisplayName = "Guppy";
        // An age equal to the growing time makes the creature an adult from the start.
        var age = species.timeToGrowInMinutes;
        var record = new FishData(Guid.NewGuid(), age, 100, (int)food, Guid.Empty, GameClock.Now, 0, 0, "", null);
        // The position travels in the record, because InstantiateFish takes none; it must be set
        // before that call.
        record.Position = position;
        var fish = Tank.InstantiateFish(record, species, fromEgg);
        // Scale is put back to 1 after instantiation so that the creature keeps the exact size of
        // its block.
        fish.Owner.LocalScale = Vector3.One;
        return fish;
    }

    /// <summary>
    /// The scale sits on the child piece, not on the model's root, so size and lift do not affect
    /// anything else attached to the model. The animator is there because tests read its speed.
    /// </summary>
    private Template Block(Vector3 size, float lift = 0) => Template.Build("Model", model =>
    {
        model.Add<Animator>();
        var piece = new SceneObject("Piece", model) { LocalScale = size, LocalPosition = Vector3.Up * lift };
        piece.Add<MeshRenderer>(renderer => renderer.Mesh = _cube);
    });
}
