using Brinelle.Game.Languages;

namespace Brinelle.Game.Aquariums;

/// <summary>A soil for the aquarium: the material of its floor.</summary>
public class SoilScriptableObject : AquariumLook
{
    public Material material = null!;

    public override string Name => Localization.Text(NameKey);

    public override string NameKey => "SoilObject_name_" + displayName;
}
