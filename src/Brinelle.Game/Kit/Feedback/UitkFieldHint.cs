namespace Brinelle.Game.Kit;

/// <summary>Shows a hint element over a text field while that is empty and has no focus.</summary>
public static class UitkFieldHint
{
    public static void Bind(TextField? field, Element? hint)
    {
        if (field is null || hint is null)
            return;

        field.On<FocusInEvent>(_ => hint.SetDisplayed(false));
        field.On<FocusOutEvent>(_ => hint.SetDisplayed(field.Value.Length == 0));
        Refresh(field, hint);
    }

    /// <summary>Call it after setting the field's value from code.</summary>
    public static void Refresh(TextField? field, Element? hint)
    {
        if (field is not null)
            hint?.SetDisplayed(field.Value.Length == 0 && !HasFocus(field));
    }

    public static bool HasFocus(Element element) => element.Contains(element.Panel?.Focused);
}
