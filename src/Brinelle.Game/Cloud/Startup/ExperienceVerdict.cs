namespace Brinelle.Game.Cloud;

/// <summary>What the experience of the two saves says when nothing surer could: whether to take the cloud copy.</summary>
public readonly record struct ExperienceVerdict(bool TakeCloud, ExperienceVerdict.Ground Reason)
{
    /// <summary>What the verdict rests on.</summary>
    public enum Ground
    {
        /// <summary>There is no local save to keep.</summary>
        NoLocalSave,

        /// <summary>The cloud copy's player does not read, and the local one does: taking it would be a step back.</summary>
        CloudUnreadable,

        /// <summary>The local player does not read, and the cloud copy's does.</summary>
        LocalUnreadable,

        /// <summary>The one with more experience wins.</summary>
        MoreExperience,

        /// <summary>The same experience, or none readable: the one saved later wins.</summary>
        LaterTime,
    }
}
