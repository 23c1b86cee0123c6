namespace Brinelle.Engine.Ui;

/// <summary>An on-off switch with a text beside it. It matches <c>:checked</c> while it is on.</summary>
public class Toggle : Field<bool>
{
    public Toggle() : base(false, "toggle")
    {
        AddPart(new Element(), "toggle__box").Add(new Element("toggle__mark"));
        Label = AddPart(new Label(), "toggle__label");
        Label.SetDisplayed(false);
        On<ClickEvent>(Flip);
        On<SubmitEvent>(Flip);
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Label.Style.Display = string.IsNullOrEmpty(value) ? DisplayMode.None : null;
        }
    }

    protected override void Show(bool value) => SetState(ElementState.Checked, value);

    private void Flip(UiEvent cause) => Value = !Value;
}
