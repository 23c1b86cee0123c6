namespace Brinelle.Engine.Ui;

/// <summary>An on-off switch with a text beside it. It matches <c>:checked</c> while it is on.</summary>
public class Toggle : Field<bool>
{
    /// <summary>An unchecked toggle without a text; a click, Return or Space flips it.</summary>
    public Toggle() : base(false, "toggle")
    {
        AddPart(new Element(), "toggle__box").Add(new Element("toggle__mark"));
        Label = AddPart(new Label(), "toggle__label");
        Label.SetDisplayed(false);
        On<ClickEvent>(Flip);
        On<SubmitEvent>(Flip);
    }

    /// <summary>The text beside the box, hidden while it is empty.</summary>
    public Label Label { get; }

    /// <summary>The text beside the box; an empty one hides the label.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Label.Style.Display = string.IsNullOrEmpty(value) ? DisplayMode.None : null;
        }
    }

    /// <inheritdoc/>
    protected override void Show(bool value) => SetState(ElementState.Checked, value);

    private void Flip(UiEvent cause) => Value = !Value;
}
