/*
 * Adds up the time since the last primary or secondary press and raises onThreeMinutesPassed when
 * it exceeds maxTime. After firing, it stops counting for good.
 */
namespace Brinelle.Game.Hud;

/// <summary>Notices, once, that the player has just watched the tank for three minutes.</summary>
public sealed class StareTimer : Component
{
    public float maxTime = 180f;
    public Action? onThreeMinutesPassed;

    private float _watched;
    private bool _hasFired;

    private static readonly SingleInstance<StareTimer> Slot = new();

    public static StareTimer Instance => Slot.Current!;

    protected override void OnCreated() => Slot.Claim(this, keepAcrossScenes: true);

    protected override void OnFrame()
    {
        // In a scene whose name starts with Fishing the count stands still; it is not reset, and
        // goes on from there afterwards.
        if (_hasFired || World.ActiveScene.Name.StartsWith("Fishing", StringComparison.Ordinal))
            return;

        _watched = Pointer.WasPressed() || Pointer.WasPressed(PointerButton.Secondary) ? 0f : _watched + Time.Delta;
        _hasFired = _watched > maxTime;
        if (_hasFired)
            onThreeMinutesPassed?.Invoke();
    }
}
