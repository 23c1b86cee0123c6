using Brinelle.Game.Core;

namespace Brinelle.Game.Hud;

/// <summary>Locks the canvas button beside it below a level. It looks at the level each time it is shown.</summary>
public sealed class LevelLockedButton : Component
{
    public int requiredLevel = 1;

    [Optional]
    public SceneObject? lockedUI;

    private CanvasButton? _button;

    public void UpdateLockedState()
    {
        var level = Player.Instance.OrNull()?.Xp is null ? 0 : GameController.Instance.levelingManager.CurrentLevel;
        _button?.Interactable = level >= requiredLevel;
        lockedUI?.SetActive(level < requiredLevel);
    }

    protected override void OnCreated() => _button = Get<CanvasButton>();

    protected override void OnEnabled() => UpdateLockedState();
}
