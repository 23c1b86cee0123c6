namespace Brinelle.Game.Aquariums;

/// <summary>A light for the aquarium: the material of the filter in front of it.</summary>
public class LightScriptableObject : AquariumLook
{
    public Material material = null!;

    public override string Name => Localization.Text("LightObject_name_" + displayName);
}
