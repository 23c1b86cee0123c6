using System.Reflection;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Tests.WholeGame;

/// <summary>
/// A lower floor reaches a higher one through a door that start-up fills. One that must be filled names itself and its
/// filler when it is used empty or after its filler is gone, rather than failing bare or going on through the gone one.
/// </summary>
public sealed class DoorTests : IDisposable
{
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Start_up_fills_every_door_of_the_game()
    {
        _game.Boot();

        var doors = GameDoors().ToList();
        Assert.NotEmpty(doors);
        Assert.All(doors, door => Assert.True(door.Filled, $"{door.Name} is not filled at start-up"));
    }

    /// <summary>
    /// A door that is filled may still follow nothing, or the wrong copy: once the scene is there, each door that must be
    /// filled opens, and each that may stay empty holds what the scene provides of its filler, and nothing where it
    /// provides none.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_aquarium_has_loaded_every_door_opens_onto_what_the_scene_provides(bool olderUi)
    {
        if (olderUi)
            _game.WithOlderUi();
        _game.Load();

        var doors = GameDoors().ToList();
        var optional = doors.Where(door => door.Optional).Select(door => door.Name).Order();
        Assert.Equal(OptionalFillers.Keys.Order(), optional);
        Assert.All(doors.Where(door => !door.Optional), door => Assert.NotNull(door.Behind()));
        Assert.All(doors.Where(door => door.Optional), door =>
            Assert.True(
                Provided(OptionalFillers[door.Name]).Contains(door.Behind() ?? "nothing"),
                $"{door.Name} holds {door.Behind() ?? "nothing"}, where the scene provides "
                + string.Join(", ", Provided(OptionalFillers[door.Name]))));
    }

    [Fact]
    public void Saving_the_player_once_the_backend_is_gone_names_the_door_and_its_filler()
    {
        _game.Load();
        Infrastructure.Instance.Owner.DestroyNow();

        var error = Assert.Throws<InvalidOperationException>(Player.Instance.SavePlayerProgress);

        Assert.Equal("Player.Records was used while there is no backend (Infrastructure).", error.Message);
    }

    [Fact]
    public void Once_the_panel_manager_is_destroyed_its_doors_name_it_or_say_that_there_is_none()
    {
        _game.Load();
        World.Find<PanelManager>()!.Owner.DestroyNow();

        var error = Assert.Throws<InvalidOperationException>(() => AquariumListPanelUITK.Lists.Open);

        Assert.Equal("AquariumListPanelUITK.Lists was used after its panel manager (PanelManager) was destroyed.",
            error.Message);
        Assert.Null(PanelDoor.Instance);
        Assert.Null(CloudSaveManager.Chooser.Current);
    }

    /// <summary>The manager behind each door that may stay empty, as start-up has the door follow it.</summary>
    private static readonly Dictionary<string, Type> OptionalFillers = new()
    {
        ["CloudSaveManager.Chooser"] = typeof(PanelManager),
        ["HudDoor.BarFilling"] = typeof(HudBarUITK),
        ["HudDoor.HudFilling"] = typeof(HUDManager),
        ["ICanvasPointer.Lent"] = typeof(UIMouseInput),
        ["ICrewList.Canvas"] = typeof(TabMenu),
        ["LanguageFollower.Game"] = typeof(GameController),
        ["PanelDoor.Filling"] = typeof(PanelManager),
        ["SaveSystem.Account"] = typeof(IdentityManager),
        ["SaveSystem.Hold"] = typeof(CloudSaveManager),
    };

    /// <summary>
    /// Every door that a type of the game keeps, by its name: whether something fills it, whether it may stay empty, and
    /// what is behind it at the time of asking, which for a door that must be filled throws when there is nothing.
    /// </summary>
    private static IEnumerable<(string Name, bool Filled, bool Optional, Func<object?> Behind)> GameDoors() =>
        from type in typeof(GameStartup).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
        where IsDoor(property.PropertyType)
        let door = property.GetValue(null)!
        let kind = door.GetType()
        let optional = kind.GetGenericTypeDefinition() == typeof(OptionalDoor<>)
        let behind = kind.GetProperty(optional ? nameof(OptionalDoor<object>.Current) : nameof(Door<object>.Open))!
        select ($"{type.Name}.{property.Name}", (bool)kind.GetProperty("IsFilled")!.GetValue(door)!, optional,
            (Func<object?>)(() => Value(behind, door)));

    /// <summary>A property's value, or the error that it threw in place of the one that reflection wraps it in.</summary>
    private static object? Value(PropertyInfo property, object owner)
    {
        try
        {
            return property.GetValue(owner);
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } error)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(error);
            throw;
        }
    }

    /// <summary>The live copies of a manager in the scenes, or "nothing" when there is none.</summary>
    private static List<object> Provided(Type manager)
    {
        List<object> copies = [.. World.FindAll<Component>().Where(component => component.GetType() == manager)];
        return copies.Count > 0 ? copies : ["nothing"];
    }

    private static bool IsDoor(Type type) =>
        type.BaseType is { IsGenericType: true } filling && filling.GetGenericTypeDefinition() == typeof(DoorFilling<>);
}
