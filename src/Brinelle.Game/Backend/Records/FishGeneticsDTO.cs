namespace Brinelle.Game.Backend;

/// <summary>A fish's traits, each from 0 to 1, as the backend sends them.</summary>
public sealed class FishGeneticsDTO
{
    public float size;
    public float metabolism;
    public float fertility;
    public float fortune;
}
