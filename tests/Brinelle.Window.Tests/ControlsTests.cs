/*
 * Clicks two controls of the Controls scene in the real window and judges the outcome by the
 * colours of single pixels.
 */
using Brinelle.Engine.Numerics;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

/// <summary>The documents' controls in English, German, Japanese and Thai. The pictures are kept to be looked at.</summary>
public sealed class ControlsTests(StageContent stage) : IClassFixture<StageContent>
{
    private static readonly Color32 Ticked = new(0x44, 0xaa, 0x44);
    private static readonly Color32 White = new(255, 255, 255);

    [Fact]
    public void The_controls_show_and_answer_the_mouse()
    {
        using var window = new GameWindowDriver(stage.Arguments("Controls"));
        // The tick at (374, 245) shows that the controls are drawn; (60, 245) must still be white
        // then, so that its later change proves the click.
        Assert.Equal(White, window.Shoot("controls", picture => picture[374, 245] == Ticked)[60, 245]);

        window.Click(60, 245);
        window.Click(480, 438);

        var used = window.Shoot("controls-used", picture => picture[60, 245] == Ticked && picture[590, 520] == White);
        Assert.Equal((Ticked, White), (used[60, 245], used[590, 520]));
        Assert.Empty(window.Errors);
    }
}
