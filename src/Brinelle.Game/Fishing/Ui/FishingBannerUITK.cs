namespace Brinelle.Game.Fishing.Ui;

/// <summary>The line over the water that says how to sail and cast. Its layout is all there is to it.</summary>
public sealed class FishingBannerUITK : UitkPanel
{
    protected override int? SortingOrder => 4;

    protected override void OnShown()
    {
    }
}
