using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Decorating;

/// <summary>A decoration standing in a shown aquarium.</summary>
public class Decoration : ISelectable
{
    private const float ZeroScaleSquared = 1e-10f;

    /// <summary>Where the type's model is placed.</summary>
    public SceneObject modelParent = null!;

    public DecorationType decorationType { get; private set; } = null!;
    public DecorationData DecorationData { get; set; } = null!;
    public DateTime lastUpdated { get; set; }

    public Vector3 PlacementOffset => decorationType.placementOffset;

    protected override void OnStarted() => lastUpdated = GameClock.Now;

    /// <summary>Binds the record and its type without building a model.</summary>
    public void Init(DecorationData decorationData, DecorationType type)
    {
        DecorationData = decorationData;
        decorationType = type;
    }

    /// <summary>Binds the record and places the type's model where the record says.</summary>
    public void SetData(DecorationData decorationData, DecorationType type)
    {
        if (decorationData.Scale.LengthSquared() < ZeroScaleSquared)
            decorationData.Scale = Vector3.One;

        Init(decorationData, type);
        var model = type.model.Create(decorationData.Position, Quaternion.Euler(decorationData.Rotation), modelParent);
        model.LocalScale = decorationData.Scale;
    }

    [NamedSurface]
    public DecorationData GetData() => DecorationData;

    [NamedSurface]
    public string FormatInfo() => $"Name: {decorationType.DisplayName}\n";

    /// <summary>Returns the decoration to the player's stock.</summary>
    public void LiftDecoration()
    {
        DecorationData.LiftDecoration(Owner);
        GameController.Instance.selectedAquarium?.LiftDecoration(this);
    }
}
