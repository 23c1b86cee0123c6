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
        var usesMobileKey = PlatformProfile.IsMobile && !string.IsNullOrEmpty(mobileLocalizationKey);
        string[] substitutions = sub == NoSubstitution ? [] : [sub.ToString(CultureInfo.InvariantCulture)];
        Get<CanvasText>()?.Text = Localization.Text(usesMobileKey ? mobileLocalizationKey : localizationKey, substitutions);
    }

    protected override void WriteTexts() => DisplayLocalizedUIText();
}
