/*
 * Sends the inbox requests to the backend and hands the parsed messages, or an error text, to the
 * caller's callbacks. Lists and claim receipts both end in Read, which parses the reply and picks
 * the callback. A claim takes two calls with the same id and token: ClaimInbox fetches the
 * receipt, and AcknowledgeDelivery reports that its rewards are saved.
 */
using System.Text.Json;
using Brinelle.Game.Backend;
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>The client of the inbox. It keeps nothing, retries nothing and shows nothing.</summary>
public sealed class NotificationRepository
{
    private const string Url = "/api/notifications/";

    /// <summary>One page, counted from 0, of the "all" or the "unclaimed" messages.</summary>
    public void GetInbox(string state, int page, Action<List<NotificationDTO>> onSuccess, Action<string>? onError) =>
        GetList($"inbox?state={Uri.EscapeDataString(state)}&page={page}", onSuccess, onError);

    /// <summary>The sale notices that are unclaimed, or whose claim was never finished.</summary>
    public void GetFishSaleNotifications(Action<List<NotificationDTO>> onSuccess, Action<string>? onError) => GetInbox(
        "unclaimed",
        0,
        unclaimed => GetList("inbox/pending", pending => onSuccess(SalesAmong(unclaimed.Concat(pending))), onError),
        onError);

    /// <summary>Answers with the backend's receipt, which is the same for every claim with the same token.</summary>
    public void ClaimInbox(string? id, string? deliveryToken, Action<NotificationDTO> onSuccess, Action<string>? onError) =>
        BackendApi.PostWatched(
            Url + "inbox/claim", DeliveryRequest(id, deliveryToken), reply => Read(reply, Parse, onSuccess, onError), onError);

    /// <summary>
    /// To be called only once the rewards are on disk: MailDelivery credits nothing for a receipt
    /// that is marked delivered, so an earlier call could lose them.
    /// </summary>
    public void AcknowledgeDelivery(string? id, string? deliveryToken, Action? onSuccess, Action<string>? onError) =>
        BackendApi.PostWatched(Url + "inbox/delivered", DeliveryRequest(id, deliveryToken), _ => onSuccess?.Invoke(), onError);

    public void MarkRead(string id, Action? onSuccess, Action<string>? onError) =>
        BackendApi.Post(Url + "inbox/read", id, _ => onSuccess?.Invoke(), onError);

    /// <summary>The older claim, without a delivery token.</summary>
    [NamedSurface]
    public void ClaimNotification(string id, Action? onSuccess, Action<string>? onError) =>
        BackendApi.Post(Url + "claim", id, _ => onSuccess?.Invoke(), onError);

    /// <summary>
    /// The JSON fields are named after the parameters, so renaming one changes the request.
    /// </summary>
    private static string DeliveryRequest(string? id, string? deliveryToken) => BackendJson.Write(new { id, deliveryToken });

    /// <summary>
    /// A notice may turn up in both lists. DistinctBy keeps the first, so the unclaimed copy wins:
    /// ids a, b and then b, c give a, b, c.
    /// </summary>
    private static List<NotificationDTO> SalesAmong(IEnumerable<NotificationDTO> messages) =>
        [.. messages.Where(message => message.type == FishSaleNotificationDTO.Kind).DistinctBy(message => message.id)];

    /// <summary>
    /// GetFishSaleNotifications nests this in the success of another list, so a failure of either
    /// request reports an error and no partial result.
    /// </summary>
    private static void GetList(string route, Action<List<NotificationDTO>> onSuccess, Action<string>? onError) =>
        BackendApi.Get(Url + route, reply => Read(reply, ParseAll, onSuccess, onError), onError);

    private static void Read<T>(string reply, Func<JsonElement, T> parse, Action<T> onSuccess, Action<string>? onError)
    {
        // Only the parsing runs inside TryRead. An exception from onSuccess itself is therefore
        // not mistaken for an unreadable reply.
        if (BackendJson.TryRead(() => parse(BackendJson.Read<JsonElement>(reply)), out var value, out var error))
            onSuccess(value);
        else
            onError?.Invoke(error.Message);
    }

    /// <summary>
    /// EnumerateArray throws on anything but an array, so such a reply does not pass for an empty
    /// inbox.
    /// </summary>
    private static List<NotificationDTO> ParseAll(JsonElement array) => [.. array.EnumerateArray().Select(Parse)];

    /// <summary>
    /// The class has to be chosen before the message is read, or a sale would lose its own fields.
    /// A message without a type is read as a plain one, and ToString copes with a type that is not
    /// a string, where GetString would throw.
    /// </summary>
    private static NotificationDTO Parse(JsonElement message) =>
        message.TryGetProperty("type", out var type) && type.ToString() == FishSaleNotificationDTO.Kind
            ? BackendJson.Require<FishSaleNotificationDTO>(message.GetRawText())
            : BackendJson.Require<NotificationDTO>(message.GetRawText());
}
