/*
 * Adds fixed amounts to two totals on the shared buff manager, and takes the same amounts off
 * again when a used egg causes the buff's removal.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Breeding;

/// <summary>Improves the next egg's genes and its chance of being unique, and ends with that egg.</summary>
public class LuckBuff : Buff
{
    public float addedUniqueChanceMultiplier = 0.25f;
    public int addedEggRolls = 4;

    public override void Apply()
    {
        BuffManager.Instance.nextEggRollGeneticsAmount += addedEggRolls;
        BuffManager.Instance.eggUniqueHatchChanceMultiplier += addedUniqueChanceMultiplier;
    }

    /// <summary>
    /// Subtracts what the fields hold now, so changing either one between Apply and Remove would
    /// leave a remainder in the manager's totals.
    /// </summary>
    public override void Remove()
    {
        BuffManager.Instance.nextEggRollGeneticsAmount -= addedEggRolls;
        BuffManager.Instance.eggUniqueHatchChanceMultiplier -= addedUniqueChanceMultiplier;
    }

    public override void RegisterDeactivationListeners() => GameController.Instance.onUseEgg += OnEggUsed;

    public override void UnregisterDeactivationListeners() => GameController.Instance.onUseEgg -= OnEggUsed;

    private void OnEggUsed(EggItemType egg) => BuffManager.Instance.RemoveBuff(this);
}
