namespace Brinelle.Game.Fishing;

/// <summary>Gives a water surface the lighter stand-in of its material, as the surface is created.</summary>
public sealed class AndroidWaterSwap : Component
{
    public List<MaterialPair> pairs = [];

    protected override void OnCreated()
    {
        if (Get<Renderer>() is not { } surface)
            return;

        foreach (var pair in pairs)
        {
            if (surface.Material == pair.original)
                surface.Material = pair.android;
        }
    }

    /// <summary>A material and what replaces it.</summary>
    public sealed class MaterialPair
    {
        public Material original = null!;
        public Material android = null!;
    }
}
