/*
 * Fills the stream overlay with a line for each command and a count of the fish. UpdateData
 * rewrites the command lines when the overlay is enabled, and the settings panel calls it after a
 * change. The fish are counted separately by OnFrame, about twice a second, and their text is
 * written when the number differs from the last one.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;

namespace Brinelle.Game.StreamChat.Ui;

/// <summary>The overlay that shows viewers which commands are on, what they cost, and how full the tank is.</summary>
public class TwitchCommandsPanel : Component
{
    private const float CountEverySeconds = 0.5f;

    public CanvasText? feed;
    public CanvasText? heal;
    public CanvasText? ff;
    public CanvasText? sell;
    public CanvasText? collect;
    public CanvasText? fishAmount;
    public TwitchClient? twitchClient;

    private CanvasImage? _image;
    private int _fishCap;
    private float _updateTimer;
    /// <summary>
    /// No real count is -1, so the first count is written even when the tank is empty.
    /// </summary>
    private int _lastFishCount = -1;

    public void UpdateData()
    {
        WriteLine(feed, ChatCommand.Feed);
        WriteLine(heal, ChatCommand.Heal);
        WriteLine(ff, ChatCommand.FastForward);
        WriteLine(sell, ChatCommand.Sell);
        WriteLine(collect, ChatCommand.Collect);
    }

    [NamedSurface]
    public void SetOpacity(float alpha)
    {
        _image ??= Get<CanvasImage>();
        _image?.Alpha = alpha;
    }

    protected override void OnEnabled() => UpdateData();

    protected override void OnFrame()
    {
        _updateTimer += Time.RealDelta;
        if (_updateTimer < CountEverySeconds)
            return;

        // Reset before the aquarium is checked, so without one the next try also waits half a
        // second.
        _updateTimer = 0f;
        if (GameController.Instance.selectedAquarium.OrNull() is { } aquarium)
            CountFish(aquarium);
    }

    private void WriteLine(CanvasText? line, ChatCommand command)
    {
        // Without a client there are no prices to read, and the line keeps its text.
        if (twitchClient.IsGone() || line is null)
            return;

        // A price of 0 reads "FREE"; a sell price of 250 reads "250 bits".
        var price = command.GetBits(twitchClient) == 0 ? "FREE" : command.BitsText(twitchClient) + command.Unit;
        line.Owner.SetActive(command.GetEnabled(twitchClient));
        line.Text = "<color=#FFEE00>" + command.Word + "</color> (<sprite=0>" + price + ")";
    }

    private void CountFish(Aquarium aquarium)
    {
        var count = aquarium.instantiatedFish.Count;
        _fishCap = GameController.Instance.GetCapacityFromAquariumLevel(aquarium.data.capacityLevel);
        if (count == _lastFishCount)
            return;

        _lastFishCount = count;
        fishAmount?.Text = string.Format(CultureInfo.InvariantCulture, "Fish amount = ({0}/{1})", count, _fishCap);
        // Red marks a count equal to the capacity: 12 of 12 is red, 11 of 12 is white.
        fishAmount?.Color = count == _fishCap ? Color.Red : Color.White;
    }
}
