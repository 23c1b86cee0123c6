using System.ComponentModel;

namespace Brinelle.Game.Core;

/// <summary>
/// A type that the floors test reads as one of the core's, which names the HUD's panel manager in an attribute on what
/// it returns.
/// </summary>
internal static class NamedOnAReturnValue
{
    [return: TypeConverter(typeof(Hud.PanelManager))]
    public static object? Give() => null;
}
