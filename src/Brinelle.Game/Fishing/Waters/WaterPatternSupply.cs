using Brinelle.Game.Aquariums.Scenery;

namespace Brinelle.Game.Fishing;

/// <summary>Hands the tile of ripples and blotches to the shaders of open water, whether or not a tank has been shown.</summary>
public class WaterPatternSupply : Component
{
    protected override void OnEnabled() => ShaderValues.Global.Set("_WaterPatterns", WaterPatterns.Texture);
}
