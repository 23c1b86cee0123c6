/*
 * Turns random draws into input: a move picks a target or a bare point, notes it in the trail,
 * then sends presses, keys or text through the harness. Targets come from ScreenReader at the
 * moment of choice and are weighed against the counts in _presses, so play drifts towards what was
 * seldom pressed. Moves that press and hold end in LetGo, which releases the pointer. The draws
 * share one seeded _random, so adding, dropping or reordering one changes what a seed plays from
 * there on.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Harness.RandomPlay;

// What the player does with the pointer and the keys.
public sealed partial class RandomPlayer
{
    private static readonly string[] Texts =
    [
        "", " ", "Bubbles", "1", "25", "0", "-5", "99999999999", "1.5", "101", "<b><color=#f00>x", "%1 {0}", "\"},'\\", "../..",
        "ปลาทอง🐟", new string('W', 300),
    ];

    /// <summary>
    /// Every read draws a new point, so callers keep it in a local to note and press the same one.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(_random.NextFloat(), _random.NextFloat()) * Display.Size;

    private Target ChooseTarget()
    {
        var kinds = ScreenReader.Read().GroupBy(target => target.Name).ToList();
        if (kinds.Count == 0)
            return new Target("nothing", AnyPoint);

        // Weighs names, not single targets, so a crowd does not drown the rest: nine fish never
        // pressed weigh sqrt(9) / 1 = 3, a lone button pressed twice 1 / 3.
        var kind = Choose(kinds, alike => MathF.Sqrt(alike.Count()) / (1f + _presses.GetValueOrDefault(alike.Key)));
        _presses[kind.Key] = _presses.GetValueOrDefault(kind.Key) + 1;
        return Any(kind.ToList());
    }

    private void PressSomething()
    {
        var target = ChooseTarget();
        Note($"press {target.Name}");
        _game.Click(target.Point);
        if (target.TakesText)
            TypeSomething();
        else if (Chance(0.15f))
            PressAnywhereInTank();
    }

    // Food, eggs and decorations are picked up with one press and used with the next.
    private void PressAnywhereInTank()
    {
        var point = AnyPoint;
        // Gives up, without a note or a second draw, when a layer of the interface covers the
        // point.
        if (UiLayers.LayerAt(point) is not null)
            return;

        Note($"press the water at {point}");
        _game.Click(point);
    }

    private void PressAnywhere()
    {
        var point = AnyPoint;
        Note($"press {point}");
        _game.Click(point);
    }

    private void PressTwice()
    {
        var target = ChooseTarget();
        Note($"press twice {target.Name}");
        _game.Click(target.Point);
        _game.Click(target.Point);
    }

    private void Hold()
    {
        var target = ChooseTarget();
        Note($"hold {target.Name}");
        _game.Press(target.Point);
        _game.Run(_random.Range(0.3f, 1.5f));
        LetGo();
    }

    private void Drag()
    {
        var from = Chance(0.7f) ? ChooseTarget() : new Target("anywhere", AnyPoint);
        var to = Chance(0.5f) ? ChooseTarget() : new Target("anywhere", AnyPoint);
        Note($"drag {from.Name} to {to.Name}");
        _game.Press(from.Point);
        _game.Run(Any(0f, 0f, 0.6f));
        _game.Glide(to.Point, frames: 5);
        LetGo();
    }

    private void LetGo()
    {
        // One time in ten something else happens while the pointer is still down, so the release
        // below meets a changed game.
        if (Chance(0.1f))
            Any(Back, Back, Resize, Minimise, JumpClock)();

        _game.Release();
    }

    private void Scroll()
    {
        Note("scroll");
        // Going halfway to the centre keeps the pointer off the edges: on a width of 1280 it lands
        // between 320 and 960.
        _game.MoveTo(Vector2.Lerp(AnyPoint, Display.Size / 2f, 0.5f));
        _game.Scroll(_random.Range(-12f, 8f));
    }

    private void Back()
    {
        Note("back");
        _game.Back();
    }

    private void PressKey()
    {
        var key = Any(Key.Tab, Key.Return, Key.Space, Key.Backspace, Key.Down, Key.W, Key.A, Key.Digit1);
        Note($"key {key}");
        _game.Tap(key);
    }

    private void TypeSomething()
    {
        var text = Any(Texts);
        Note($"type '{text[..Math.Min(text.Length, 20)]}'");
        _game.Type(text);
        if (Chance(0.5f))
            _game.Tap(Key.Return);
    }

    private void Wait()
    {
        Note("wait");
        if (SceneController.Instance.isFishing && FishingManager.Instance.Exists())
            Angle();
        else
            _game.Run(_random.Range(0.5f, 2f));
    }

    // Pressing at random would hardly ever land a fish.
    private void Angle()
    {
        if (FindOnScreen("fish-touch-cast") is not { } button)
            return;

        _game.Click(button.Point);
        if (!Await(() => FishingManager.Instance.OrNull()?.IsBiting == true, seconds: 15f))
            return;

        Note("hook");
        _game.Click(button.Point);
        if (Chance(0.7f) && FishingMinigame.Instance.OrNull()?.fighting == true)
            _game.ReelIn();

        _game.Release();
    }

    private bool Await(Func<bool> condition, float seconds)
    {
        // The condition is asked before each frame and once more at the end, so it must bear
        // repeating; one that already holds costs no frame.
        for (var waited = 0f; waited < seconds && !condition(); waited += FrameSeconds)
            _game.Step();

        return condition();
    }

    /// <summary>
    /// Matches the whole last part of a name: "Card/Keep" answers to "Keep", "Card/AutoKeep" does
    /// not. The first match in reading order wins, whatever the order of names, and none gives
    /// null.
    /// </summary>
    private static Target? FindOnScreen(params string[] names) => ScreenReader.Read()
        .Where(target => names.Any(name => target.Name.EndsWith($"/{name}", StringComparison.Ordinal)))
        .Cast<Target?>()
        .FirstOrDefault();
}
