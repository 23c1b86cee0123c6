using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items;

/// <summary>A kind of item, and what using it does.</summary>
public class InventoryItemType : GUIDScriptableObject, ITextKeys
{
    public Picture icon = null!;
    public int maxStackAmount = 1;

    /// <summary>A successful use takes one unit.</summary>
    public bool consumable;

    /// <summary>The use repeats while the press is held.</summary>
    public bool allowHoldToUse = true;

    /// <summary>The last part of the keys of the name and the description.</summary>
    public string DisplayName = "";

    public string PromptName = "Use";

    public virtual string Name => Localization.Text(NameKey);
    public virtual string Description => Localization.Text(DescriptionKey);
    public virtual string Propmpt => Localization.Text(PromptKey);

    /// <summary>Quests that give an item name it by this key too.</summary>
    public string NameKey => "InventoryItemType_name_" + DisplayName;

    public IEnumerable<string> TextKeys => [NameKey, DescriptionKey, PromptKey];

    private string DescriptionKey => "InventoryItemType_description_" + DisplayName;

    private string PromptKey => "InventoryItemType_prompt_" + PromptName;

    /// <summary>The Use button puts such an item in the player's hand; every other is used at once.</summary>
    public bool IsAimed => this is FishSelectItemType or CleanerInventoryItemType;

    protected static bool IsAquariumShown => GameController.Instance.selectedAquarium.Exists();

    public bool Is(InventoryItemType? other) => other is not null && other.Id == Id;

    /// <summary>
    /// Asks the repository; kinds add their effect. A use reports once, now or later, and success costs a unit. It may also
    /// end without a report: then nothing is taken, and a held item stays in the hand.
    /// </summary>
    public virtual void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish) =>
        Infrastructure.Instance.InventoryRepository.UseItem(GameController.Instance.selectedAquarium!, item, onFinish);

    protected static void Explain(string reasonKey, Func<AudioEvents, SoundEvent> sound)
    {
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(reasonKey));
        AudioManager.Play(sound);
    }
}
