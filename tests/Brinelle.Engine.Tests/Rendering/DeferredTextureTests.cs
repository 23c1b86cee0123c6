/*
 * Checks that a deferred texture runs its maker on first read and again after a release, by
 * counting the runs.
 */
using Brinelle.Engine.Numerics;
using Brinelle.Engine.Rendering;

namespace Brinelle.Engine.Tests.Rendering;

public sealed class DeferredTextureTests
{
    [Fact]
    public void Pixels_are_made_when_needed_and_kept_only_once_changed()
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
        // The maker would give red again, so reading green proves that changed pixels outlive a
        // release.
        texture.ReleasePixels();
        Assert.Equal<Color32>(Color.Green, texture[0, 0]);
    }
}
