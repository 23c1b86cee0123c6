namespace Brinelle.Game.Languages;

/// <summary>
/// Content whose texts are looked up by keys that are put together at run time, from a prefix and a name. It lists them,
/// so that the content check can find a text for each, as it does for the keys written out in code and layouts.
/// </summary>
public interface ITextKeys
{
    IEnumerable<string> TextKeys { get; }
}
