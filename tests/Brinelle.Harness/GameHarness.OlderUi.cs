using Brinelle.Game.OlderUi;

namespace Brinelle.Harness;

// The older interface, whose controls are scene objects.
public sealed partial class GameHarness
{
    /// <summary>What <c>--older-ui</c> does. Call it before the game boots.</summary>
    public GameHarness WithOlderUi()
    {
        var options = new Dictionary<string, string>(Host.Options) { [World.VariantOption] = OlderInterface.Variant };
        Host = Host with { Options = options };
        return this;
    }

    /// <summary>The last active canvas object whose path ends like this, such as "Hud/Buttons/Tanks" or just "Yes".</summary>
    public SceneObject OnCanvas(string pathEnd) =>
        World.FindAll<CanvasRect>()
            .FindLast(rect => $"/{rect.Owner.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal))?.Owner
        ?? throw new InvalidOperationException($"No '{pathEnd}' is on the canvas.");

    /// <summary>Lets windows come to rest, then clicks the object that <see cref="OnCanvas"/> finds.</summary>
    public void ClickCanvas(string pathEnd)
    {
        Run(SettleSeconds);
        Click(OnCanvas(pathEnd).CanvasRect);
    }
}
