using Brinelle.Game.Languages;

namespace Brinelle.Game.Aquariums;

/// <summary>A background for the aquarium: the scenery placed behind it.</summary>
public class BackgroundScriptableObject : AquariumLook
{
    public Template background = null!;

    public override string Name => Localization.Text(NameKey);

    public override string NameKey => "BackgroundObject_name_" + displayName;
}
