namespace Brinelle.Game.Decorating;

/// <summary>The tip beside a placed decoration, which a right click or another tank puts away.</summary>
public interface IDecorationTip : IMortal
{
    bool IsOpened();

    void Hide();
}
