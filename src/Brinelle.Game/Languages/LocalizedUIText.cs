namespace Brinelle.Game.Languages;

/// <summary>Keeps the canvas label on its object in the current language.</summary>
public sealed class LocalizedUIText : LanguageFollower
{
    private const float NoSubstitution = -1;

    public string localizationKey = "";

    /// <summary>Used instead on the mobile profile, unless empty.</summary>
    public string mobileLocalizationKey = "";

    public float sub = NoSubstitution;

    public void DisplayLocalizedUIText()
    {
        var key = PlatformProfile.IsMobile && !string.IsNullOrEmpty(mobileLocalizationKey) ? mobileLocalizationKey : localizationKey;
        Get<CanvasText>()?.Text = Localization.Text(key, sub == NoSubstitution ? [] : [sub.ToString(CultureInfo.InvariantCulture)]);
    }

    protected override void WriteTexts() => DisplayLocalizedUIText();
}
