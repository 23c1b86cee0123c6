namespace Brinelle.Engine.Canvas;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class CanvasToggle : CanvasControl, ICanvasLayout
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark;

    /// <summary>Raised with the new state when the player or code turns the toggle.</summary>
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

    /// <summary>Turns the toggle without raising <see cref="Changed"/>, as when showing a stored setting.</summary>
    public void SetSilently(bool isOn)
    {
        on = isOn;
        Arrange();
    }

    /// <summary>Shows the mark while the toggle is on.</summary>
    public void Arrange() => Mark?.SetActive(on);

    /// <summary>Turns the toggle over, or in a toggle group chooses it.</summary>
    protected override void OnClicked()
    {
        if (Owner.Parent?.Get<CanvasToggleGroup>() is { } group)
            group.Choose(this);
        else
            IsOn = !on;
    }
}
