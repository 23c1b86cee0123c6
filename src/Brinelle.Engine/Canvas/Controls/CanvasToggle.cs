namespace Brinelle.Engine.Canvas;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class CanvasToggle : CanvasControl, ICanvasLayout
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark;

    public Signal<bool> Changed = new();

    [Authored]
    private bool on;

    /// <summary>Setting it to another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => on;
        set
        {
            if (value == on)
                return;

            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        on = isOn;
        Arrange();
    }

    public void Arrange() => Mark?.SetActive(on);

    protected override void OnClicked()
    {
        if (Owner.Parent?.Get<CanvasToggleGroup>() is { } group)
            group.Choose(this);
        else
            IsOn = !on;
    }
}
