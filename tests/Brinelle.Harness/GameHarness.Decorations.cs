/*
 * Both helpers add fresh records to the decoration inventory; placing one then sets its position,
 * yaw and uniform scale before adding it to the shown tank.
 */
using Brinelle.Game.Decorating;

namespace Brinelle.Harness;

// Gives the player decorations, in the stock or standing in the shown tank.
public sealed partial class GameHarness
{
    public void GiveDecoration(DecorationType type, int amount = 1)
    {
        // Each pass makes its own record, so an amount of 3 adds three, and zero or less adds
        // none.
        for (var i = 0; i < amount; i++)
            DecorationInventory.Instance.AddOrUpdateDecoration(new DecorationData(type));
    }

    public void PlaceDecoration(DecorationType type, Vector3 position, float yaw = 0f, float scale = 1f)
    {
        var record = new DecorationData(type);
        DecorationInventory.Instance.AddOrUpdateDecoration(record);
        record.PlaceDecoration(position, new Vector3(0f, yaw, 0f), new Vector3(scale));
        Game.AddDecorationToAquarium(Tank, record, type);
    }
}
