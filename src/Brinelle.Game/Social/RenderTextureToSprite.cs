namespace Brinelle.Game.Social;

/// <summary>Takes still pictures of what a camera draws into its target.</summary>
public sealed class RenderTextureToSprite : Component
{
    public RenderTarget renderTexture = null!;

    public static Texture RenderTextureToTexture2D(RenderTarget source) => source.Read();

    /// <summary>A new picture each time, which is the caller's to keep.</summary>
    public Picture GetSprite() => new(RenderTextureToTexture2D(renderTexture));
}
