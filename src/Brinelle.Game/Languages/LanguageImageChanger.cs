/*
 * Swaps an image's picture to match the language in use. Creation finds the image and tries to
 * subscribe to language switches; start tries again, which covers a localization service that
 * appeared between the two. Subscribing also sets the picture at once, and each later switch sets
 * it anew until destruction removes the handler.
 */
namespace Brinelle.Game.Languages;

/// <summary>Shows the current language's own picture on the canvas image of its object.</summary>
public sealed class LanguageImageChanger : Component
{
    [Optional]
    public Picture? defaultSprite, englishSprite, spanishSprite, germanSprite, japaneseSprite, chineseCNSprite,
        portugueseBRSprite, thaiSprite, polishSprite, turkishSprite, frenchSprite, koreanSprite, chineseTWSprite;

    private CanvasImage? _uiImage;
    private bool _isSubscribed;

    /// <summary>
    /// Without a service the image keeps its picture. With Thai chosen and no `thaiSprite`,
    /// `defaultSprite` is shown; if that is unset too, the picture becomes null.
    /// </summary>
    public void HandleLanguageSwitch()
    {
        if (Localization.Instance.Exists())
            _uiImage?.Picture = SpriteOf(Localization.Instance.language) ?? defaultSprite;
    }

    protected override void OnCreated()
    {
        _uiImage = Get<CanvasImage>();
        if (_uiImage is not null)
        {
            Subscribe("[LanguageImageChanger] Localization instance not found on creation.");
            return;
        }

        Log.Error($"[LanguageImageChanger] No Image component found on '{Owner.Name}'. Disabling.");
        Enabled = false;
    }

    protected override void OnStarted() => Subscribe("[LanguageImageChanger] Localization instance not found on Start.");

    protected override void OnDestroyed() => Localization.Instance?.onLanguageSwitch -= HandleLanguageSwitch;

    private void Subscribe(string warningWithoutService)
    {
        // Returns before the flag is set, so a failed attempt at creation leaves the one at start
        // free to subscribe.
        if (Localization.Instance.IsGone())
        {
            Log.Warning(warningWithoutService);
            return;
        }

        // A second registration would outlive the object, since `OnDestroyed` removes just one.
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        Localization.Instance.onLanguageSwitch += HandleLanguageSwitch;
        // The event reports later switches only, so the present language is applied here.
        HandleLanguageSwitch();
    }

    private Picture? SpriteOf(Localization.Language language) => language switch
    {
        Localization.Language.English => englishSprite,
        Localization.Language.Spanish => spanishSprite,
        Localization.Language.German => germanSprite,
        Localization.Language.Japanese => japaneseSprite,
        Localization.Language.SimplifiedChinese => chineseCNSprite,
        Localization.Language.PortugueseBR => portugueseBRSprite,
        Localization.Language.Thai => thaiSprite,
        Localization.Language.Polish => polishSprite,
        Localization.Language.Turkish => turkishSprite,
        Localization.Language.French => frenchSprite,
        Localization.Language.Korean => koreanSprite,
        Localization.Language.TraditionalChinese => chineseTWSprite,
        _ => null,
    };
}
