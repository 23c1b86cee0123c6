namespace Brinelle.Game.Sound;

/// <summary>The sounds of the fish list.</summary>
public class FishMenuEvents
{
    public SoundEvent sell;
    public SoundEvent warning;
    public SoundEvent fishLock;
    public SoundEvent storageSend;
    public SoundEvent storageReturn;

    /// <summary>The parameter of <see cref="fishLock"/> that tells locking from unlocking.</summary>
    public string FishLockParameter = "fishlist_lock";
}
