using System.Reflection;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Hud;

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

    /// <summary>Every door that a type of the game keeps, by its name, and whether something fills it.</summary>
    private static IEnumerable<(string Name, bool Filled)> GameDoors() =>
        from type in typeof(GameStartup).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
        where IsDoor(property.PropertyType)
        let door = property.GetValue(null)!
        select ($"{type.Name}.{property.Name}", (bool)door.GetType().GetProperty("IsFilled")!.GetValue(door)!);

    private static bool IsDoor(Type type) =>
        type.BaseType is { IsGenericType: true } filling && filling.GetGenericTypeDefinition() == typeof(DoorFilling<>);
}
