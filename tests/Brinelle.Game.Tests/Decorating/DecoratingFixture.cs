/*
 * Starts a game for each decorating test and wraps the clicks that stock, place and confirm a
 * decoration. Actions go through the real buttons and camera, while results are read from the
 * tank's saved data and the inventory.
 */
using Brinelle.Game.Decorating;
using Brinelle.Game.Decorating.Ui;

namespace Brinelle.Game.Tests.Decorating;

/// <summary>A started game with an empty stock and a bare tank, and the steps that every decorating test takes.</summary>
public abstract class DecoratingFixture : IDisposable
{
    protected DecoratingFixture() => Kind = Game.Game.decorationTypes.Values.First();

    protected GameHarness Game { get; } = new GameHarness().Start();
    protected DecorationType Kind { get; }

    protected static DecorationInventory Stock => DecorationInventory.Instance;
    protected static DecorationPlacementZone Zone => DecorationPlacementZone.Instance;
    protected static DecorationValidityUI Widget => World.Find<DecorationValidityUI>()!;
    /// <summary>
    /// Exists only during a placement; without a preview this throws.
    /// </summary>
    protected static SceneObject Ghost => Zone.preview!.Owner;

    protected List<DecorationData> Placed => Game.Tank.data.decorationDataList;
    protected int InStock => Stock.stackedDecorationsByType.Sum(stack => stack.Value);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenWith(int decorations)
    {
        Game.GiveDecoration(Kind, decorations);
        Game.Click("decorate-button");
    }

    protected void StartPlacing(int inStock = 1)
    {
        OpenWith(inStock);
        Game.Click("deco-card");
    }

    /// <summary>
    /// Projects a floor point to the screen, so the tap takes the same path as a player's.
    /// </summary>
    protected void TapSand(float x, float z) => Game.Click(Camera.Main!.WorldToScreen(new Vector3(x, 0f, z)).XY);

    protected void Confirm()
    {
        // The extra steps are needed because a confirmed placement is not completed within the
        // click itself.
        Game.Click(Widget.confirmButton!);
        Game.Step(4);
    }
}
