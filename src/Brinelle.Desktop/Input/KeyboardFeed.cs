using Raylib_cs;

namespace Brinelle.Desktop.Input;

/// <summary>Feeds the engine's keyboard with the presses, repeats and characters of the last poll, in the order typed.</summary>
internal sealed class KeyboardFeed
{
    private readonly List<KeyboardKey> held = [];

    public void Feed()
    {
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
            Press(key);

        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(held[i]))
                Release(held[i]);
            else if (Raylib.IsKeyPressedRepeat(held[i]))
                Keyboard.FeedKey(KeyMap.ToKey(held[i]), down: true);
        }

        while (FeedCharacter())
        {
        }
    }

    private static bool FeedCharacter()
    {
        var character = Raylib.GetCharPressed();
        if (character != 0)
            Keyboard.FeedText(char.ConvertFromUtf32(character));
        return character != 0;
    }

    private void Press(KeyboardKey key)
    {
        if (KeyMap.ToKey(key) != Key.None)
        {
            Release(key);
            held.Add(key);
            Keyboard.FeedKey(KeyMap.ToKey(key), down: true);
        }

        // Keys and characters wait in separate queues; pairing them keeps "a, Backspace, b" in order in a slow frame.
        if (key < KeyboardKey.Escape)
            FeedCharacter();
    }

    private void Release(KeyboardKey key)
    {
        if (held.Remove(key))
            Keyboard.FeedKey(KeyMap.ToKey(key), down: false);
    }
}
