namespace Brinelle.Engine.Rendering;

/// <summary>The enabled lights, fogs and looks, in the order in which they were enabled.</summary>
internal static class Surroundings
{
    public static List<Component> Active { get; } = [];
}
