using Brinelle.Game.Goals;

namespace Brinelle.Game.OlderUi;

/// <summary>One side mission of the tutorial as a canvas row, struck through once it is done.</summary>
public class OptionalTutorialQuestUIEntry : Component
{
    public CanvasText questText = null!;
    public CanvasToggle checkbox = null!;

    private Quest? _boundQuest;

    [NamedSurface]
    public void Bind(Quest quest)
    {
        _boundQuest?.OnFinish -= Refresh;
        _boundQuest = quest;
        quest.OnFinish += Refresh;
        checkbox.Interactable = false;
        Refresh();
    }

    protected override void OnDestroyed() => _boundQuest?.OnFinish -= Refresh;

    private void Refresh()
    {
        var (text, isDone) = (_boundQuest!.type.Description, _boundQuest.data.finished);
        questText.Text = isDone ? $"<s>{text}</s>" : text;
        checkbox.SetSilently(isDone);
    }
}
