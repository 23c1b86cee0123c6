/*
 * Ties the shared look button to lights: it reads the record's light id, selects through the game
 * controller, and follows onSelectLight from being enabled until being disabled.
 */
using Brinelle.Game.Aquariums;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas button that chooses a light.</summary>
public sealed class LightUIObject : LookUIObject<LightScriptableObject>
{
    public LightScriptableObject myLight => Look;

    protected override int IdIn(AquariumData record) => record.lightId;

    protected override void Select(int id) => Game.SelectLight(id);

    protected override void OnEnabled() => Game.onSelectLight += CheckSelected;

    protected override void OnDisabled() => Game.OrNull()?.onSelectLight -= CheckSelected;
}
