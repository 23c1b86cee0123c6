namespace Brinelle.Game.OlderUi;

/// <summary>The pause menu's slot for an advert. This edition has no store to send anyone to, so it stays hidden.</summary>
public sealed class AdvertisementUIObject : Component
{
    public uint steamAppId;

    [Optional]
    public CanvasButton? adButton;

    public bool alwaysShow;

    [NamedSurface]
    public static bool ShouldShow(uint steamAppId) => false;

    public static void OpenStore(uint steamAppId)
    {
    }

    protected override void OnEnabled()
    {
        if (HasStarted)
            Owner.SetActive(alwaysShow);
    }

    protected override void OnStarted()
    {
        if (adButton is not null)
        {
            adButton.Clicked = new Signal();
            adButton.Clicked += () => OpenStore(steamAppId);
        }

        Owner.SetActive(alwaysShow);
    }
}
