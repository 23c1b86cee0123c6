using Brinelle.Game.Items;

namespace Brinelle.Game.Hud;

/// <summary>Something under the pointer that has a tooltip.</summary>
/// <param name="Origin">An element, or a provider component on a canvas.</param>
/// <param name="Item">What a canvas inventory slot holds.</param>
internal readonly record struct TooltipSource(object Origin, string? Text, bool RevealsByTap = false, InventoryItem? Item = null);
