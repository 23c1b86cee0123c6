using System.ComponentModel;

namespace Brinelle.Game.Core;

/// <summary>
/// A type that the floors test reads as one of the core's, which names the HUD's panel manager in an attribute on its
/// generic parameter.
/// </summary>
internal static class NamedOnAGenericParameter<[TypeConverter(typeof(Hud.PanelManager))] T>;
