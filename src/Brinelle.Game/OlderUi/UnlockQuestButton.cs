using Brinelle.Game.Goals;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>The older quest window's button that sells one more daily quest. It goes after the last level.</summary>
public class UnlockQuestButton : Component
{
    public CanvasText? label;
    public CanvasButton? button;

    [NamedSurface]
    public void OnClick()
    {
        QuestSystem.Instance.OrNull()?.QuestLevelUpgrade();
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        if (QuestSystem.Instance.OrNull()?.NextUpgrade is not { } upgrade)
        {
            Owner.SetActive(false);
            return;
        }

        label?.Text = Localization.Text("ui_unlock_quest", $"{upgrade.moneyCost}");
        button?.Interactable = true;
    }
}
