using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

/// <summary>Runs each capture runner but the fix shots in the real window, on a short list where it takes one.</summary>
public sealed class RunnerTests : CaptureRun
{
    [Theory]
    [InlineData("ui-sweep", "only=ShopPanelUITK languages=Thai", "uitk_HUD uitk_ShopPanel uitk_Thai_ShopPanel")]
    [InlineData("trip-shots", "only=Minigame,RewardFish", "trip_Minigame trip_RewardFish")]
    [InlineData("older-shots", "steps=click:UI/Hud/Container/Buttons/Shop,shoot:Shop", "legacy_Shop")]
    [InlineData("parity-shots", "only=CreditsPanel", "legacy_CreditsPanel uitk_CreditsPanel")]
    public void A_runner_ends_by_itself_and_leaves_pictures_that_are_not_blank(string tool, string options, string expected) =>
        RunAndLookAtThePictures(tool, options, expected);

    [Fact]
    public void A_step_that_fails_fails_the_tool_after_the_others_have_run()
    {
        RunToItsEnd("layout-dump", "only=Nothing,ShopPanel", ["uitk_ShopPanel.json"], exitCode: 1);

        Assert.Contains("shop-tab-endgame", File.ReadAllText(Path.Combine(Output.Path, "uitk_ShopPanel.json")));
    }

    [Fact]
    public void The_report_viewer_refuses_a_player_and_leaves_their_save_alone()
    {
        using var game = new GameProcess(DisplayName, "--tool", "reports", "--data-dir", Output.Path);

        game.WaitForLine("Error getting reports");
        game.Send(Signals.Terminate);

        Assert.Equal(1, game.WaitForExit());

        // The runtime keeps its start-up profile here too, on the machines where it records one.
        var files = Directory.GetFiles(Output.Path).Select(Path.GetFileName).Where(name => name != "launch.jit");
        Assert.Equal(["account.json", "game.log", "profile.lock"], files.Order());
    }
}
