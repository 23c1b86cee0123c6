/*
 * Sends reward particles from a starting point to a target in the HUD. The public methods bring a
 * pointer, screen, object or world position to a canvas point and pick the sprite and target.
 * CreateShower adds sounds, FlyThing sends one large picture, and both rely on CreateFlight to
 * build the particles from the gainMoney template. A flight starts only with Play, so its size or
 * layer is set before that.
 */
using Brinelle.Game.Goals;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Effects;

// Rewards that burst from a point and fly to their place in the HUD. A canvas point counts from the middle of the window.
public sealed partial class UIParticleManager
{
    /// <summary>
    /// Limits the sounds of one shower: 500 coins play 20.
    /// </summary>
    private const int MaxUnitSounds = 20;

    /// <summary>A thing flies alone, so it is drawn larger than one coin of a shower.</summary>
    private const float ThingSize = 120f;

    public Template gainMoney = null!;
    public Picture coinSprite = null!;
    public Picture xpSprite = null!;
    public Picture shellSprite = null!;
    public CanvasRect? eventObjectToFollow2;

    // The HUD bar supplies these once it is laid out; the older HUD's scene sets them.
    [Optional] public CanvasRect? coinObjToFollow;
    [Optional] public CanvasRect? xpObjToFollow;
    [Optional] public CanvasRect? shellObjToFollow;
    [Optional] public CanvasRect? toolbarObjToFollow;
    [Optional] public CanvasRect? decorateObjToFollow;

    /// <summary>
    /// Limits the particles of one flight: 500 coins show 30, while the floating text still names
    /// the full amount.
    /// </summary>
    [Authored] private int _maxParticleBurstCount = 30;

    public CanvasRect? eventAttractorOverride { get; private set; }

    /// <summary>
    /// A null argument keeps the present target, so a target can be replaced here but not cleared.
    /// </summary>
    public void SetUitkAttractors(CanvasRect? coins, CanvasRect? shells, CanvasRect? xp)
    {
        coinObjToFollow = coins ?? coinObjToFollow;
        shellObjToFollow = shells ?? shellObjToFollow;
        xpObjToFollow = xp ?? xpObjToFollow;
    }

    public void SetUitkToolbeltAttractor(CanvasRect? toolbelt) => toolbarObjToFollow = toolbelt ?? toolbarObjToFollow;

    /// <summary>
    /// Null is stored as given here, and decorations then do not fly at all.
    /// </summary>
    public void SetDecorateAttractor(CanvasRect? target) => decorateObjToFollow = target;

    /// <summary>
    /// Null ends the override, and event currency flies to eventObjectToFollow2 again.
    /// </summary>
    public void SetEventCurrencyAttractorOverride(CanvasRect? target) => eventAttractorOverride = target;

    /// <summary>
    /// The position is already a canvas point; screen positions must go through
    /// CreateMoneyParticleAtScreenPoint.
    /// </summary>
    public void CreateMoneyParticle(int amount, Vector2 pos, bool floatingText)
    {
        if (floatingText)
            ShowAmount($"+<sprite=2>{amount}", pos);

        CreateShower(amount, pos, coinSprite, coinObjToFollow, sounds => sounds.currency.moneyParticle).Play();
    }

    public void CreateMoneyParticleAtScreenPoint(int amount, Vector2 screenPosition, bool floatingText)
    {
        if (ToCanvas(screenPosition) is { } origin)
            CreateMoneyParticle(amount, origin, floatingText);
    }

    public void CreateMoneyParticleAtMousePosition(int amount, bool floatingText) =>
        CreateMoneyParticle(amount, Owner.CanvasRect.ScreenToLocal(Pointer.Position), floatingText);

    public void CreateShellParticle(int amount, bool floatingText) =>
        CreateShells(amount, Pointer.Position, floatingText)?.Play();

    public void CreateShellParticle(int amount, SceneObject source, bool floatingText) =>
        CreateShells(amount, source.CanvasRect.LocalToScreen(Vector2.Zero), floatingText)?.Play();

    public void CreateShellParticleAtScreenPoint(int amount, Vector2 screenPosition, int sortingOrder)
    {
        var flight = CreateShells(amount, screenPosition, floatingText: false);
        // Gives the flight its own layer with the caller's sorting order, and one that takes no
        // pointer input. This has to be in place before Play.
        flight?.Owner.Add<CanvasRoot>(layer => (layer.SortingOrder, layer.TakesPointer) = (sortingOrder, false));
        flight?.Play();
    }

    public void CreateEventCurrencyParticle(int amount, bool floatingText)
    {
        var running = SpecialEventProgressManager.Instance.OrNull()?.currentEvent;
        // Without a running event, a currency picture or a canvas there is neither text nor
        // flight.
        if (running?.eventCurrency is not { } sprite || ToCanvas(Pointer.Position) is not { } origin)
            return;

        if (floatingText)
            ShowAmount($"+{running.currencyIconSpriteCode}{amount}", origin);

        // The override counts only while it exists and is active, so a hidden target does not draw
        // the particles to it.
        var attractor = IsActive(eventAttractorOverride) ? eventAttractorOverride : eventObjectToFollow2;
        CreateShower(amount, origin, sprite, attractor, sounds => sounds.currency.eventParticle).Play();
    }

    public void CreateXpParticle(int amount)
    {
        if (ToCanvas(Pointer.Position) is { } origin)
            CreateShower(amount, origin, xpSprite, xpObjToFollow, sounds => sounds.currency.xpParticle).Play();
    }

    public void CreateXpParticleOnWorld(int amount, Vector3 worldPos)
    {
        // A negative Z means the point lies behind the camera, where a projected position would
        // mislead. This goes straight to CreateFlight, so experience gained in the world makes no
        // unit sounds.
        if (Camera.Main?.WorldToScreen(worldPos) is { Z: >= 0f } point && ToCanvas(point.XY) is { } origin)
            CreateFlight(amount, origin, xpSprite, xpObjToFollow).Play();
    }

    /// <summary>
    /// OrNull comes before the fallback, so that a target which no longer exists also gives way to
    /// the toolbar.
    /// </summary>
    public void CreateItemParticle(Picture itemSprite, Vector2 pos, CanvasRect? attractor = null) =>
        FlyThing(itemSprite, pos, attractor.OrNull() ?? toolbarObjToFollow);

    public void CreateItemParticleAtScreenPoint(Picture? itemSprite, Vector2 screenPosition)
    {
        if (itemSprite is not null && ToCanvas(screenPosition) is { } origin)
            CreateItemParticle(itemSprite, origin);
    }

    public void CreateDecorationParticle(Picture? icon) => CreateDecorationParticleAtScreenPoint(icon, Pointer.Position);

    public void CreateDecorationParticleAtScreenPoint(Picture? icon, Vector2 screenPosition)
    {
        // There is no fallback target here: without an active one the decoration does not fly.
        if (icon is not null && IsActive(decorateObjToFollow) && ToCanvas(screenPosition) is { } origin)
            FlyThing(icon, origin, decorateObjToFollow);
    }

    private static bool IsActive(CanvasRect? attractor) => attractor.Exists() && attractor.Owner.IsActive;

    private static void ShowAmount(string text, Vector2 origin) =>
        FloatingTextGenerator.Instance.OrNull()?.CreateUIFloatingText(text, origin.WithZ(), FloatingText.Type.NEUTRAL);

    /// <summary>
    /// Null when there is no canvas; callers take that as a reason to skip the effect.
    /// </summary>
    private Vector2? ToCanvas(Vector2 screenPoint) => myCanvas.OrNull()?.Rect.ScreenToLocal(screenPoint);

    private CanvasParticles? CreateShells(int amount, Vector2 screenPoint, bool floatingText)
    {
        if (ToCanvas(screenPoint) is not { } origin)
            return null;

        if (floatingText)
            ShowAmount($"+<sprite=3>{amount}", origin);

        return CreateShower(amount, origin, shellSprite, shellObjToFollow, sounds => sounds.currency.shellParticle);
    }

    private void FlyThing(Picture sprite, Vector2 origin, CanvasRect? attractor)
    {
        var flight = CreateFlight(1, origin, sprite, attractor);
        flight.Size = ThingSize;
        flight.Play();
    }

    /// <summary>A flight that sounds once for each unit.</summary>
    private CanvasParticles CreateShower(
        int amount, Vector2 origin, Picture sprite, CanvasRect? attractor, Func<AudioEvents, SoundEvent> unitSound)
    {
        // The sounds are all requested in this one call, not as particles arrive. Three units give
        // three sounds, and zero or fewer give none.
        for (var i = 0; i < Math.Min(amount, MaxUnitSounds); i++)
            AudioManager.Play(unitSound);

        return CreateFlight(amount, origin, sprite, attractor);
    }

    private CanvasParticles CreateFlight(int amount, Vector2 origin, Picture sprite, CanvasRect? attractor)
    {
        var flight = gainMoney.Create<CanvasParticles>(Owner);
        flight.Rect.Position = origin;
        flight.Sprites = [sprite];
        // One particle stands for one unit up to the limit: an amount of 12 sends 12, and 45 sends
        // 30 at the default.
        flight.Burst = Math.Min(amount, _maxParticleBurstCount);
        flight.Attractor = attractor;
        return flight;
    }
}
