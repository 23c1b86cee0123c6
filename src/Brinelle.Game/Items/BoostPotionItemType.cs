using Brinelle.Game.Backend;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items;

/// <summary>A potion that works on the whole tank for some seconds, during which a second of its kind is refused.</summary>
public abstract class BoostPotionItemType : InventoryItemType
{
    /// <summary>A potion of this dose has the plain sound; any other has the grand one.</summary>
    private const int NormalDose = 60;

    protected abstract bool IsRunning { get; }
    protected abstract int Dose { get; }
    protected abstract string SoundParameter { get; }

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish)
    {
        if (IsRunning)
        {
            ExplainStillRunning();
            return;
        }

        base.TryUse(item, (allowed, _) =>
        {
            var starts = allowed && !IsRunning && IsAquariumShown;
            if (starts)
                StartBoost();
            AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel(SoundParameter, Dose == NormalDose ? "Normal" : "+");
            onFinish?.Invoke(starts, null);
        });
    }

    protected abstract void StartBoost();

    protected abstract void ExplainStillRunning();
}
