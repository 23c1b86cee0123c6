namespace Brinelle.Engine.Audio;

/// <summary>Refers to one event of the sound bank. Content writes it as the event's path.</summary>
public readonly record struct SoundEvent(string Path) : IContentValue<SoundEvent>
{
    /// <summary>No event at all: content left it out.</summary>
    public bool IsEmpty => string.IsNullOrEmpty(Path);

    /// <summary>The event's path, as content writes it.</summary>
    public static SoundEvent Read(ContentNode node) => new(node.Text);

    /// <summary>The event's path; empty for none.</summary>
    public override string ToString() => Path ?? "";
}
