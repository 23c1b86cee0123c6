using Brinelle.Engine.Rendering;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

/// <summary>Runs each capture runner in the real window, on a short list where it takes one.</summary>
public sealed class RunnerTests : IDisposable
{
    /// <summary>Far more than a flat or cleared screen has, and far fewer than the tank alone.</summary>
    private const int LeastColours = 500;

    private readonly ScratchFolder _output = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _output.Dispose();
    }

    [Theory]
    [InlineData(
        "ui-fix", "only=Full", "hud_revive_all dirt_1 dirt_100 dirt_hold_drag_mid dirt_clean shop_endgame event_buy_2_deco")]
    [InlineData(
        "ui-fix", "only=ToolFade,Qty,ShopGlow,Quest,QuestClaim,FishDead",
        "toolfade_food_near qty_shop_99 qty_event_99 shopglow_tablock quest_unlock quest_claim_7 fish_dead_storage")]
    [InlineData("ui-sweep", "only=ShopPanelUITK languages=Thai", "uitk_HUD uitk_ShopPanel uitk_Thai_ShopPanel")]
    [InlineData("trip-shots", "only=Minigame,RewardFish", "trip_Minigame trip_RewardFish")]
    [InlineData("older-shots", "steps=click:UI/Hud/Container/Buttons/Shop,shoot:Shop", "legacy_Shop")]
    [InlineData("parity-shots", "only=CreditsPanel", "legacy_CreditsPanel uitk_CreditsPanel")]
    public void ARunnerEndsByItselfAndLeavesPicturesThatAreNotBlank(string tool, string options, string expected)
    {
        RunToItsEnd(tool, options, [.. expected.Split(' ').Select(name => name + ".png")]);

        Assert.All(Directory.GetFiles(_output.Path), file => Assert.True(
            Texture.Decode(File.ReadAllBytes(file))!.Pixels.Distinct().Skip(LeastColours).Any(), $"{file} is blank."));
    }

    [Fact]
    public void AStepThatFailsFailsTheToolAfterTheOthersHaveRun()
    {
        RunToItsEnd("layout-dump", "only=Nothing,ShopPanel", ["uitk_ShopPanel.json"], exitCode: 1);

        Assert.Contains("shop-tab-endgame", File.ReadAllText(Path.Combine(_output.Path, "uitk_ShopPanel.json")));
    }

    [Fact]
    public void TheReportViewerRefusesAPlayerAndLeavesTheirSaveAlone()
    {
        using var game = new GameProcess(_display.Name, "--tool", "reports", "--data-dir", _output.Path);

        game.WaitForLine("Error getting reports");
        game.Send(Signals.Terminate);

        Assert.Equal(1, game.WaitForExit());

        // The runtime keeps its start-up profile here too, on the machines where it records one.
        var files = Directory.GetFiles(_output.Path).Select(Path.GetFileName).Where(name => name != "launch.jit");
        Assert.Equal(["account.json", "game.log", "profile.lock"], files.Order());
    }

    private void RunToItsEnd(string tool, string options, string[] files, int exitCode = 0)
    {
        string[] settings = [.. options.Split(' '), "settle=0.1", $"out={_output.Path}"];
        using var game =
            new GameProcess(_display.Name, ["--tool", tool, .. settings.SelectMany(pair => new[] { "--set", pair })]);

        // Patience starts anew with each file, so a busy machine is only slow.
        foreach (var file in files)
            game.WaitUntil(() => File.Exists(Path.Combine(_output.Path, file)), file);

        Assert.True(game.WaitForExit() == exitCode, string.Join('\n', game.Output));
    }
}
