namespace Brinelle.Engine.Audio;

/// <summary>Refers to one event of the sound bank. Content writes it as the event's path.</summary>
public readonly record struct SoundEvent(string Path) : IContentValue<SoundEvent>
{
    public bool IsEmpty => string.IsNullOrEmpty(Path);

    public static SoundEvent Read(ContentNode node) => new(node.Text);

    public override string ToString() => Path ?? "";
}
