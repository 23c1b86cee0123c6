/*
 * Rolls several random genetics and copies the chosen traits of the roll with the highest total
 * onto one fish. UseItemOnFish checks the record and asks the player, or skips the question while
 * Left Shift is held; a yes leads through Mutate to MutateFish. MutateFish only changes the record
 * in memory, so whoever calls it must save and raise events after a true result, as Mutate does.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items;

/// <summary>Replaces some of one fish's traits by those of the best of several random rolls.</summary>
public class MutationItemType : FishSelectItemType
{
    public int rollCount;

    /// <summary>Only changes how the mutation is shown.</summary>
    public bool golden;

    public bool size;
    public bool fortune;
    public bool fertility;

    /// <summary>The best roll wins even where the fish was better before. False when nothing could be rolled.</summary>
    public static bool MutateFish(FishData? record, int rolls, bool size, bool fortune, bool fertility)
    {
        // HasGenetics has already logged and played the error sound when it answers false.
        if (!HasGenetics(record))
            return false;

        if (rolls <= 0)
        {
            Log.Warning("rollCount is zero or negative; no mutation applied.");
            AudioManager.Play(sounds => sounds.items.syringeUseError);
            return false;
        }

        // The total decides, not the single traits: of totals 12, 30 and 21 the second roll
        // supplies each chosen trait, even one that another roll had higher. The guard above
        // leaves at least one roll, so MaxBy finds a winner.
        var best = Enumerable.Range(0, rolls).Select(_ => Roll()).MaxBy(roll => roll.totalGenetics)!;
        if (size)
            record.genetics.SetSize(best.size);
        if (fortune)
            record.genetics.SetFortune(best.fortune);
        if (fertility)
            record.genetics.SetFertility(best.fertility);
        return true;
    }

    public override void UseItemOnFish(Fish fish, Action<bool, UseItemResult?>? onFinish)
    {
        if (!HasGenetics(fish.FishData))
        {
            onFinish?.Invoke(false, null);
            return;
        }

        // Shared by the dialog and the shortcut; a no, a vanished fish and a failed roll all reach
        // onFinish as false.
        void Answer(bool confirmed)
        {
            // The fish may have left while the question was open.
            var mutated = confirmed && fish.Exists() && Mutate(fish);
            onFinish?.Invoke(mutated, null);
        }

        if (Keyboard.IsHeld(Key.LeftShift))
        {
            Answer(true);
            return;
        }

        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_mutatingfish_title"), Localization.Text("ui_mutatingfish_content", NameOf(fish)), Answer);
    }

    private static bool HasGenetics([NotNullWhen(true)] FishData? record)
    {
        if (record?.genetics is not null)
            return true;

        Log.Error("Fish data or genetics is null!");
        AudioManager.Play(sounds => sounds.items.syringeUseError);
        return false;
    }

    private static FishGenetics Roll()
    {
        var roll = new FishGenetics();
        Log.Info($"Rolled {roll.totalGenetics}");
        return roll;
    }

    private bool Mutate(Fish fish)
    {
        if (!MutateFish(fish.FishData, rollCount, size, fortune, fertility))
            return false;

        GameController.Instance.SaveFish(fish.FishData);
        GameController.Instance.onUseMutationItem?.Invoke(fish, golden);
        return true;
    }
}
