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

    /// <summary>
    /// Feeds a click as the window would between two frames, and runs none: a slow frame takes its press and its
    /// release one at a time.
    /// </summary>
    public static void FeedClick(Vector2 point)
    {
        Pointer.FeedMove(point);
        Pointer.FeedButton(PointerButton.Primary, true);
        Pointer.FeedButton(PointerButton.Primary, false);
    }

    /// <summary>Feeds letters and digits as the window types them, each key down, its character and the key up.</summary>
    public static void FeedTyping(string text)
    {
        foreach (var character in text)
        {
            var key = char.IsAsciiDigit(character) ? Key.Digit0 + (character - '0')
                : Enum.Parse<Key>(char.ToUpperInvariant(character).ToString());
            Keyboard.FeedKey(key, true);
            Keyboard.FeedText(character.ToString());
            Keyboard.FeedKey(key, false);
        }
    }
}
