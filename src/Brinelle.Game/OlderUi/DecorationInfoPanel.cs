namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older box that describes a decoration.</summary>
public class DecorationInfoPanel : Component
{
    public bool IsOpened() => Owner.IsActiveSelf;

    public void Hide() => Owner.SetActive(false);
}
