using System.Reflection;

namespace Brinelle.Game.Tests.WholeGame;

/// <summary>
/// The start-up hooks are found among static methods only, so a hook put on anything else would never run and say
/// nothing about it. The game's start-up is written out in one place, in order, so a hook elsewhere would run at a
/// moment that only the names of the classes decide.
/// </summary>
public sealed class StartupHookTests
{
    private const BindingFlags Any =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    [Fact]
    public void Every_start_up_hook_of_the_game_is_a_static_method_that_takes_nothing()
    {
        var astray =
            from type in typeof(NamedSurfaceAttribute).Assembly.GetTypes()
            from method in type.GetMethods(Any)
            where method.IsDefined(typeof(StartupHookAttribute))
                && (!method.IsStatic || method.GetParameters().Length > 0 || method.ReturnType != typeof(void))
            select $"{type.FullName}.{method.Name} is marked as a start-up hook but would never run";

        Assert.True(!astray.Any(), string.Join(Environment.NewLine, astray));
    }

    [Fact]
    public void The_game_starts_up_only_through_the_one_place_that_lists_its_start_up_in_order()
    {
        var hooks =
            from type in typeof(NamedSurfaceAttribute).Assembly.GetTypes()
            from method in type.GetMethods(Any)
            where method.IsDefined(typeof(StartupHookAttribute))
            select $"{type.Name}.{method.Name}";

        Assert.Equal(["GameStartup.AfterFirstScene", "GameStartup.BeforeFirstScene"], hooks.Order(StringComparer.Ordinal));
    }
}
