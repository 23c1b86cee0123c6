using Brinelle.Engine.Numerics;
using Brinelle.Engine.Rendering;

namespace Brinelle.Engine.Tests.Rendering;

public sealed class DeferredTextureTests
{
    [Fact]
    public void PixelsAreMadeWhenNeededAndKeptOnlyOnceChanged()
    {
        var made = 0;
        var texture = Texture.Deferred(1, 1, () =>
        {
            made++;
            return new Texture(1, 1) { [0, 0] = Color.Red };
        });
        Assert.Equal(0, made);

        Assert.Equal<Color32>(Color.Red, texture[0, 0]);
        texture.ReleasePixels();
        Assert.Equal<Color32>(Color.Red, texture[0, 0]);
        Assert.Equal(2, made);

        texture.Fill(Color.Green);
        texture.ReleasePixels();
        Assert.Equal<Color32>(Color.Green, texture[0, 0]);
    }
}
