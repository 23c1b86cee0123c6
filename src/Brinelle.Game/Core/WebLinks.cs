using Brinelle.Game.Languages;

namespace Brinelle.Game.Core;

/// <summary>The outside pages that menus lead to, from the build's settings. A menu hides the entry of an empty one.</summary>
public sealed class WebLinks
{
    public string storePage = "";
    public string makerPage = "";
    public string chatInvitation = "";
    public string chineseChatGroup = "";
    public string twitter = "";
    public string tikTok = "";
    public string instagram = "";
    public string reddit = "";
    public string feedbackForm = "";
    public string terms = "";
    public string banAppeal = "";

    /// <summary>The store's page for rating an application, without the query that names it.</summary>
    public string ratingPage = "";

    public static WebLinks Current => BuildSettings.Current.links;

    /// <summary>The community's chat, in a place that players of the current language can reach.</summary>
    public string Chat =>
        Localization.Instance.OrNull()?.language == Localization.Language.SimplifiedChinese ? chineseChatGroup : chatInvitation;

    public static void Open(string address, string query = "")
    {
        if (address.Length == 0)
            return;

        App.OpenUrl(query.Length == 0 ? address : $"{address}{(address.Contains('?') ? '&' : '?')}{query}");
    }
}
