using Brinelle.Game.Languages;

namespace Brinelle.Game.Aquariums;

/// <summary>A light for the aquarium: the material of the filter in front of it.</summary>
public class LightScriptableObject : AquariumLook
{
    public Material material = null!;

    public override string Name => Localization.Text(NameKey);

    public override string NameKey => "LightObject_name_" + displayName;

    /// <summary>The shop's offer of the light tells of it by this key.</summary>
    public string DescriptionKey => "LightObject_description_" + displayName;
}
