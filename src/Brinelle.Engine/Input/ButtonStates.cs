namespace Brinelle.Engine.Input;

/// <summary>
/// A set of buttons as one frame sees them. A button changes at most once a frame and later changes wait their turn,
/// so a tap shorter than a slow frame still shows as a press and then a release.
/// </summary>
internal sealed class ButtonStates<TButton> where TButton : notnull
{
    private readonly Queue<(TButton Button, bool Down)> _waiting = new();
    private readonly HashSet<TButton> _held = [];
    private readonly HashSet<TButton> _changed = [];

    public bool AnyHeld => _held.Count > 0;
    public bool AnyPressed { get; private set; }

    public bool IsHeld(TButton button) => _held.Contains(button);

    public bool WasPressed(TButton button) => _changed.Contains(button) && IsHeld(button);

    public bool WasReleased(TButton button) => _changed.Contains(button) && !IsHeld(button);

    public void Feed(TButton button, bool down) => _waiting.Enqueue((button, down));

    public void BeginFrame()
    {
        _changed.Clear();
        AnyPressed = false;
        while (_waiting.TryPeek(out var next) && !_changed.Contains(next.Button))
        {
            _waiting.Dequeue();
            if (next.Down ? _held.Add(next.Button) : _held.Remove(next.Button))
            {
                _changed.Add(next.Button);
                AnyPressed |= next.Down;
            }
        }
    }
}
