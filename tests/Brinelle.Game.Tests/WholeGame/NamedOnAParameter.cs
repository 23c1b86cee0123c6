using System.ComponentModel;

namespace Brinelle.Game.Core;

/// <summary>
/// A type that the floors test reads as one of the core's, which names the HUD's panel manager in an attribute on a
/// parameter.
/// </summary>
internal static class NamedOnAParameter
{
    public static object Take([TypeConverter(typeof(Hud.PanelManager))] object value) => value;
}
