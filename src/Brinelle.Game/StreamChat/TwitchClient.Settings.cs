using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.StreamChat;

// A price of 0 makes a command free. The egg settings belong to no command yet, and are not saved.
public partial class TwitchClient
{
    private const int MostCommandBits = 1000;
    private const int MostEggBits = 100_000;

    private static readonly ChatCommand[] InSavedOrder =
        [ChatCommand.Feed, ChatCommand.Collect, ChatCommand.Sell, ChatCommand.FastForward, ChatCommand.Heal];

    public bool feed;
    public bool collect;
    public bool sell;
    public bool fastForward;
    public bool heal;
    public bool common;
    public bool uncommon;
    public bool rare;
    public bool legendary;

    [Authored] public int feedBits { get; set => field = Math.Clamp(value, 0, MostCommandBits); }
    [Authored] public int collectBits { get; set => field = Math.Clamp(value, 0, MostCommandBits); }
    [Authored] public int sellBits { get; set => field = Math.Clamp(value, 0, MostCommandBits); }
    [Authored] public int fastForwardBits { get; set => field = Math.Clamp(value, 1, MostCommandBits); }
    [Authored] public int healBits { get; set => field = Math.Clamp(value, 10, MostCommandBits); }
    [Authored] public int commonBits { get; set => field = Math.Clamp(value, 25, MostEggBits); }
    [Authored] public int uncommonBits { get; set => field = Math.Clamp(value, 60, MostEggBits); }
    [Authored] public int rareBits { get; set => field = Math.Clamp(value, 90, MostEggBits); }
    [Authored] public int legendaryBits { get; set => field = Math.Clamp(value, 500, MostEggBits); }

    /// <summary>Anyone in the chat could sell the player's fish without paying a bit.</summary>
    public bool SellsForFree => sell && sellBits == 0;

    /// <summary>The saved switches and prices; a command that the build's settings name is on whatever was saved.</summary>
    public void LoadSettings()
    {
        var named = BuildSettings.Current.streamChat.commands;
        foreach (var command in InSavedOrder)
        {
            command.SetEnabled(this, named.Contains(command.Id) || SaveSystem.Instance.Get(command.SaveKey, false));
            command.SetBits(this, SaveSystem.Instance.Get(command.BitsSaveKey, command.DefaultBits));
        }

        foreach (var unknown in named.Where(id => !Array.Exists(InSavedOrder, command => command.Id == id)))
            Log.Warning($"[StreamChat] There is no chat command '{unknown}' to switch on.");
    }

    /// <summary>A switch that the build's settings turn on is theirs: taken out of them, the command is off again.</summary>
    public void SaveSettings()
    {
        var named = BuildSettings.Current.streamChat.commands;
        foreach (var command in InSavedOrder)
        {
            if (!named.Contains(command.Id))
                SaveSystem.Instance.Save(command.SaveKey, command.GetEnabled(this));

            SaveSystem.Instance.Save(command.BitsSaveKey, command.GetBits(this));
        }
    }
}
