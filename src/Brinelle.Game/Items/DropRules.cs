namespace Brinelle.Game.Items;

/// <summary>What dropping a dragged stack does, and whether a stack may be thrown away.</summary>
public static class DropRules
{
    public enum Drop
    {
        /// <summary>The drag began on an empty slot.</summary>
        Nothing,

        /// <summary>Over the trash: the player is asked, and nothing else happens to the slots.</summary>
        Discard,

        /// <summary>Over no slot, or over the one it came from.</summary>
        PutBack,

        /// <summary>Onto a stack of the same kind with room: as much as fits moves over.</summary>
        Stack,

        /// <summary>Onto anything else: the two slots exchange what they hold, a move when the other was empty.</summary>
        Swap,
    }

    public enum Discarding
    {
        Ask,
        RefuseInTutorial,
        RefuseTool,
    }

    public static Drop Of(bool holdsItem, bool overTrash, int from, int hovered, bool stacks)
    {
        if (!holdsItem)
            return Drop.Nothing;

        // A drop on the trash is only that: were it to swap too, Yes would delete the other stack.
        if (overTrash)
            return Drop.Discard;

        if (hovered == InventoryData.NoSlot || hovered == from)
            return Drop.PutBack;

        return stacks ? Drop.Stack : Drop.Swap;
    }

    /// <summary>Only a consumable goes onto a stack, of its own kind, that has room.</summary>
    public static bool Stacks(StackKind dragged, StackKind target, int targetFreeSpace) =>
        targetFreeSpace > 0 && dragged.Consumable && dragged.Id == target.Id;

    /// <summary>The units that move onto the target stack.</summary>
    public static int Moved(int draggedAmount, int targetFreeSpace) => Math.Min(draggedAmount, targetFreeSpace);

    /// <summary>The tutorial's refusal comes first; tools are never thrown away.</summary>
    public static Discarding OfDiscarding(bool mandatoryTutorial, bool isTool) =>
        mandatoryTutorial ? Discarding.RefuseInTutorial : isTool ? Discarding.RefuseTool : Discarding.Ask;
}
