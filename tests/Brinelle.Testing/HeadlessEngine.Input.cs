using System.Numerics;
using Brinelle.Engine.Input;
using Pointer = Brinelle.Engine.Input.Pointer;

namespace Brinelle.Testing;

// Input takes the same path as the window's. Points are screen pixels from the bottom left.
public partial class HeadlessEngine
{
    public void MoveTo(Vector2 point)
    {
        Pointer.FeedMove(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        Pointer.FeedButton(PointerButton.Primary, true);
        Step();
    }

    public void Release()
    {
        Pointer.FeedButton(PointerButton.Primary, false);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer in even steps, pressed or not.</summary>
    public void Glide(Vector2 to, int frames = 10)
    {
        var from = Pointer.Position;
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        Glide(to, frames);
        Release();
    }

    public void Scroll(float notches)
    {
        Pointer.FeedWheel(notches);
        Step();
    }

    public void Tap(Key key)
    {
        Keyboard.FeedKey(key, true);
        Keyboard.FeedKey(key, false);
        Step(2);
    }

    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Keyboard.FeedText(character.ToString());

        Step();
    }
}
