/*
 * Downloads the photo that the signed-in account's image URL points to, awaiting the
 * callback-based download as a task, and encodes it as PNG. LoadLocalAvatarPng stores whatever
 * comes back, so a failed or signed-out load replaces an earlier photo with null.
 */
namespace Brinelle.Game.Cloud;

/// <summary>Fetches the player's profile photo as PNG bytes.</summary>
public static class PlayerAvatarService
{
    private const float TimeoutSeconds = 25f;

    /// <summary>The last photo loaded; null when there was none.</summary>
    public static byte[]? LocalAvatarPng { get; private set; }

    public static async Task<byte[]?> LoadLocalAvatarPng() => LocalAvatarPng = await LoadGooglePlayPhoto();

    public static async Task<byte[]?> LoadGooglePlayPhoto()
    {
        if (PlatformAccount.SignedIn is not { ProfileImageUrl: not "" and var url })
            return null;

        try
        {
            var download = await MainLoop.FromCallback<ImageDownload>(done => ImageDownload.Start(url, TimeoutSeconds, done));
            // A download that ends without a texture gives null here, with no warning logged.
            return download.Texture?.EncodePng();
        }
        catch (Exception error)
        {
            Log.Warning("[PlayerAvatar] Google Play photo load failed: " + error.Message);
            return null;
        }
    }
}
