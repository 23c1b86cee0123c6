using Brinelle.Game.Shopping;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>A bar of tab buttons, one of them selected. It returns to its default tab each time it is shown.</summary>
public sealed class TabManager : Component, IShopTabs
{
    private const string SelectedFlag = "selected";

    /// <summary>The buttons among the children when left empty.</summary>
    public List<CanvasButton> buttons = [];

    public int defaultTabIndex;

    /// <summary>Does all that a click on that tab does, the calls that content bound to it too.</summary>
    public void ClickOnTab(int index) => buttons[index].Clicked.Raise();

    public void ButtonClick(CanvasButton button)
    {
        SelectTab(button);
        AudioManager.Play(sounds => sounds.menuShared.tab);
    }

    public void SelectTab(CanvasButton button)
    {
        foreach (var tab in buttons)
            tab.Get<Animator>()?.SetFlag(SelectedFlag, tab == button);
    }

    protected override void OnEnabled() => SelectDefaultTab();

    protected override void OnStarted()
    {
        if (buttons.Count == 0)
            buttons = Owner.GetAllInChildren<CanvasButton>();

        foreach (var button in buttons)
        {
            button.Clicked.ClearListeners();
            button.Clicked += () => ButtonClick(button);
        }

        SelectDefaultTab();
    }

    private void SelectDefaultTab()
    {
        if (buttons.Count > 0)
            ButtonClick(buttons[defaultTabIndex]);
    }
}
