using System.ComponentModel;

namespace Brinelle.Game.Core;

/// <summary>
/// A type that the floors test reads as one of the core's, which names the HUD's panel manager by <c>typeof</c> in an
/// attribute.
/// </summary>
[TypeConverter(typeof(Hud.PanelManager))]
internal static class NamedInAnAttribute;
