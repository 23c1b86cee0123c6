using Raylib_cs;

namespace Brinelle.Desktop.Input;

/// <summary>Feeds the engine's keyboard with the presses, repeats and characters of the last poll, in the order typed.</summary>
internal sealed class KeyboardFeed
{
    private readonly List<KeyboardKey> _held = [];

    public void Feed()
    {
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
            Press(key);

        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(_held[i]))
                Release(_held[i]);
            else if (Raylib.IsKeyPressedRepeat(_held[i]))
                Keyboard.FeedKey(KeyMap.ToKey(_held[i]), down: true);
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
            _held.Add(key);
            Keyboard.FeedKey(KeyMap.ToKey(key), down: true);
        }

        // Keys and characters wait in separate queues; pairing them keeps "a, Backspace, b" in order in a slow frame.
        if (key < KeyboardKey.Escape)
            FeedCharacter();
    }

    private void Release(KeyboardKey key)
    {
        if (_held.Remove(key))
            Keyboard.FeedKey(KeyMap.ToKey(key), down: false);
    }
}
