using System.Diagnostics;
using System.Text.Json;
using Brinelle.Engine.Numerics;
using Brinelle.Engine.Rendering;
using Brinelle.Engine.Storage;
using Brinelle.Game.Goals;
using Brinelle.Game.Saving;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

/// <summary>
/// A new player's first minutes, with the mouse in the real window: the tutorial, a purchase, a visit, quitting and
/// coming back. The points are those of the shipped 1280×720 layout.
/// </summary>
public sealed class FirstPlayTests : IDisposable
{
    private static readonly Color32 Green = new(98, 192, 70);
    private static readonly Color32 LightGreen = new(132, 206, 111);
    private static readonly Color32 Orange = new(250, 198, 90);
    private static readonly Color32 Cream = new(255, 244, 220);
    private static readonly Color32 Coral = new(246, 143, 130);
    private static readonly Color32 White = new(255, 252, 244);
    private static readonly Color32 Logo = new(255, 213, 103);
    private static readonly Color32 ShopSign = new(74, 52, 38);
    private static readonly Color32 Ruby = new(177, 64, 78);
    private static readonly Color32 EmptySlot = new(244, 225, 185);

    private static readonly (int X, int Y) ToolbeltSlot = (640, 665);

    private readonly GameWindowDriver _window = new();

    public void Dispose() => _window.Dispose();

    [Fact]
    public void A_new_player_gets_through_the_tutorial_shops_visits_and_finds_it_all_after_a_restart()
    {
        PassTheTitle();
        Dismiss("welcome", (600, 481), (640, 473));
        _window.Game.WaitForLine("Step 1 done");

        WipeTheGlass();
        ClickUntil((710, 50), () => Logged("Step 3 done"));
        WaitFor("shop", (1054, 321), ShopSign);
        ClickUntil((163, 331), () => IsShown((960, 643), Orange));
        ClickUntil((1054, 643), () => Logged("Step 4 done"));
        WaitFor("egg slot", (640, 655), White);
        // The egg's card stands over its slot, with its Use button below the words.
        ClickUntil((640, 663), () => IsShown((604, 553), LightGreen));
        ClickUntil((668, 553), () => Logged("Step 5 done"));
        Dismiss("first fish", (600, 481), (640, 473));

        ClickUntil((710, 50), () => IsShown((1054, 321), ShopSign));
        ClickUntil((318, 201), () => IsShown((486, 325), Ruby));
        ClickUntil((486, 345), () => IsShown((960, 643), Orange));
        ClickUntil((1054, 643), () => Purchases() == 2);
        ClickUntil((1208, 143), () => !IsShown((960, 643), Orange));

        ClickUntil((1229, 150), () => IsShown((678, 496), Green));
        ClickUntil((625, 483), () => IsShown((150, 660), Coral));
        ClickUntil((110, 672), AtHome);
        ClickUntil((1229, 50), () => IsShown((640, 571), White, tolerance: 20));
        _window.Click(640, 551);
        Assert.Equal(0, _window.Game.WaitForExit());
        Assert.Empty(_window.Errors);

        var save = Save();
        Assert.Equal(TutorialState.DoingOptional, save.Load("TutorialStatus", TutorialState.DoingMandatory));
        var player = save.Load<JsonElement>(SaveKeys.Player, default);
        Assert.Equal(920, player.GetProperty("money").GetInt32());
        var tanks = save.Load<List<string>>(SaveKeys.AquariumList, []);
        Assert.Equal(1, tanks.Sum(key => save.Load<JsonElement>(key, default).GetProperty("fishDataList").GetArrayLength()));

        _window.Restart();
        _window.Game.WaitForLine("Loaded player data: money: $920");
        PassTheTitle();
        // The young fish has earned nothing yet, which the greeting tells as 0 coins below how long the player was away.
        Dismiss("welcome back", (600, 530), (640, 522));
        _window.Shoot("walk-back", picture => IsNear(picture[ToolbeltSlot.X, ToolbeltSlot.Y], EmptySlot, 20));
        Assert.DoesNotContain(_window.Game.Output, line => line.Contains("[TutorialSystem] Step"));
        Assert.Empty(_window.Errors);
    }

    private static bool IsNear(Color32 pixel, Color32 wanted, int tolerance) =>
        Math.Abs(pixel.R - wanted.R) + Math.Abs(pixel.G - wanted.G) + Math.Abs(pixel.B - wanted.B) <= tolerance;

    private void PassTheTitle()
    {
        _window.Game.WaitForLine("HideLoadingScreen");
        _window.Shoot("walk-title", picture => IsNear(picture[560, 300], Logo, 30));
        ClickUntil((640, 600), () => !IsShown((560, 300), Logo));
    }

    /// <summary>The toolbelt is back: visitors have none. Its third slot is still empty.</summary>
    private bool AtHome() => IsShown(ToolbeltSlot, EmptySlot, tolerance: 20);

    private int Purchases() => _window.Game.Output.Count(line => line.Contains("[Shop] Bought", StringComparison.Ordinal));

    private bool Logged(string text) => _window.Game.Output.Any(line => line.Contains(text, StringComparison.Ordinal));

    private bool IsShown((int X, int Y) probe, Color32 colour, int tolerance = 30) =>
        IsNear(_window.Display.Capture()[probe.X, probe.Y], colour, tolerance);

    /// <summary>Clicks again now and then until it has done something: a busy game may still be getting ready.</summary>
    private void ClickUntil((int X, int Y) target, Func<bool> done)
    {
        var sinceClick = Stopwatch.StartNew();
        _window.Click(target.X, target.Y);
        _window.Game.WaitUntil(
            () =>
            {
                if (done())
                    return true;

                if (sinceClick.Elapsed > TimeSpan.FromSeconds(6))
                {
                    _window.Click(target.X, target.Y);
                    sinceClick.Restart();
                }

                return false;
            },
            $"a click at {target} to do its work");
    }

    /// <summary>Waits for a colour that says the thing is on the screen.</summary>
    private void WaitFor(string name, (int X, int Y) probe, Color32 colour, int tolerance = 30) =>
        _window.Shoot("walk-" + name.Replace(' ', '-'), picture => IsNear(picture[probe.X, probe.Y], colour, tolerance));

    /// <summary>Waits for a dialog's green button, and presses it until the dialog has gone.</summary>
    private void Dismiss(string name, (int X, int Y) probe, (int X, int Y) button)
    {
        WaitFor(name, probe, Green);
        ClickUntil(button, () => !IsShown(probe, Green));
    }

    /// <summary>Takes the sponge from its button and rubs it over the glass, row by row, until the tutorial moves on.</summary>
    private void WipeTheGlass()
    {
        _window.Shoot("walk-sponge", picture => IsNear(picture[165, 690], Cream, 20));
        _window.MoveTo(165, 660);
        _window.Press();
        for (var row = 0; !_window.Game.Output.Any(line => line.Contains("Step 2 done")); row++)
        {
            Assert.True(row < 60, "The glass never came clean.");
            var y = 80 + row % 8 * 70;
            for (var x = 40; x <= 1240; x += 60)
                _window.MoveTo(row % 2 == 0 ? x : 1280 - x, y);
        }

        _window.Release();
    }

    private SaveFile Save()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Content, "settings.json")));
        var password = settings.RootElement.GetProperty("savePassword").GetString()!;
        // The dated copies beside it have longer names.
        var file = Directory.GetFiles(_window.DataFolder, SaveSystem.SavePrefix + "*.es3").MinBy(path => path.Length)!;
        return SaveFile.Open(file, password);
    }
}
