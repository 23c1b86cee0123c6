/*
 * Fits the shared look button to backgrounds: it names the id to compare in a tank's record and
 * the call that selects one. It listens for selections only while enabled.
 */
using Brinelle.Game.Aquariums;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas button that chooses a background.</summary>
public sealed class AquariumBackgroundUIObject : LookUIObject<BackgroundScriptableObject>
{
    public BackgroundScriptableObject myBackground => Look;

    protected override int IdIn(AquariumData record) => record.backgroundId;

    protected override void Select(int id) => Game.SelectBackground(id);

    protected override void OnEnabled() => Game.onSelectBackground += CheckSelected;

    /// <summary>
    /// The game may already be gone when the button is disabled, hence the null check.
    /// </summary>
    protected override void OnDisabled() => Game.OrNull()?.onSelectBackground -= CheckSelected;
}
