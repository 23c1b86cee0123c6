/*
 * Ties the shared look button to soils: it reads the record's soil id, selects through the game
 * controller, and follows onSelectSoil from being enabled until being disabled.
 */
using Brinelle.Game.Aquariums;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas button that chooses a soil.</summary>
public sealed class SoilUIObject : LookUIObject<SoilScriptableObject>
{
    public SoilScriptableObject mySoil => Look;

    protected override int IdIn(AquariumData record) => record.soilId;

    protected override void Select(int id) => Game.SelectSoil(id);

    protected override void OnEnabled() => Game.onSelectSoil += CheckSelected;

    protected override void OnDisabled() => Game.OrNull()?.onSelectSoil -= CheckSelected;
}
