using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Decorating;

/// <summary>The ghost of a decoration being placed, tinted by whether it may stand where it is.</summary>
public class DecorationPreview : Component, ITriggerListener
{
    public const string DecorationLayer = "Decoration";
    public const int MaxDecorations = 200;

    private const string BaseColor = "_BaseColor";
    private const string LegacyColor = "_Color";
    private const string EmissionColor = "_EmissionColor";

    private static readonly string[] TintedValues = [BaseColor, LegacyColor, EmissionColor];

    private readonly List<Renderer> _renderers = [];

    /// <summary>The record in the stock that placing will use.</summary>
    public DecorationData? DecorationData { get; private set; }

    public DecorationType? decorationType { get; private set; }
    public bool IsValidColor { get; private set; }
    public bool isPlacing { get; private set; }

    /// <summary>The pieces of other decorations that the ghost touches. They don't keep it from being placed.</summary>
    public List<SceneObject> collisions { get; } = [];

    public bool IsColliding => collisions.Count > 0;

    /// <summary>Tints the model. Its materials are shared with the placed decorations, and stay as they are.</summary>
    public Color Color
    {
        set
        {
            _renderers.Clear();
            Owner.CollectInChildren(_renderers);
            foreach (var renderer in _renderers)
            {
                foreach (var name in TintedValues.Where(name => renderer.Material?.Has(name) == true))
                    renderer.Values.Set(name, value);
            }
        }
    }

    public void Init(DecorationData? decorationData, DecorationType type, Color color)
    {
        RemoveModels();
        type.model.Create(Owner);
        decorationType = type;
        DecorationData = decorationData;
        Color = color;
        IsValidColor = true;
        isPlacing = true;
        collisions.Clear();
    }

    /// <summary>Adds the decoration to the shown aquarium, as the ghost stands. A full one refuses; the ghost stays.</summary>
    public void PlaceDecoration()
    {
        var game = GameController.Instance;
        if (DecorationData is not { } record || decorationType is not { } type || game.selectedAquarium is not { } aquarium)
            return;

        if (aquarium.data.decorationDataList.Count >= MaxDecorations)
        {
            PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text("ui_decoration_limit_reached"));
            return;
        }

        record.PlaceDecoration(Owner.Position, Owner.EulerAngles, Owner.LocalScale, Owner);
        game.AddDecorationToAquarium(aquarium, record, type);
        Clear();
    }

    public void Clear()
    {
        isPlacing = false;
        DecorationData = null;
        decorationType = null;
        for (var i = 0; i < Owner.Children.Count; i++)
            AudioManager.Play(sounds => sounds.decorating.cancel);

        RemoveModels();
        GameController.Instance.onStopPreviewingDecoration?.Invoke();
    }

    public void UpdatePlacementValidity(bool state, Color invalidColor, Color validColor)
    {
        if (state == IsValidColor)
            return;

        IsValidColor = state;
        Color = state ? validColor : invalidColor;
    }

    /// <summary>Whether the ghost stands clear of other decorations; it is tinted accordingly.</summary>
    [NamedSurface]
    public bool IsPlaceable(Color invalidColor, Color validColor)
    {
        UpdatePlacementValidity(!IsColliding, invalidColor, validColor);
        return IsValidColor;
    }

    /// <summary>Without collisions the ghost pushes nothing, but still hears what it touches.</summary>
    public void SetCollisionsEnabled(bool enabled) =>
        Owner.GetAllInChildren<Collider>().ForEach(collider => collider.IsTrigger = !enabled);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.IndexOf(DecorationLayer) || other.Owner.IsWithin(Owner))
            return;

        Log.Info($"collides with {other.Owner.Name}");
        if (!collisions.Contains(other.Owner))
            collisions.Add(other.Owner);
    }

    public void OnTriggerExited(Collider other) => collisions.Remove(other.Owner);

    /// <summary>At once, so that the old model is neither tinted with the new one nor in the way of the placed one.</summary>
    private void RemoveModels()
    {
        foreach (var model in Owner.Children.ToArray())
            model.DestroyNow();
    }
}
