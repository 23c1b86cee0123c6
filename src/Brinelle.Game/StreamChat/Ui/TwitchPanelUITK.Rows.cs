/*
 * Builds the settings panel's command rows and keeps them in step with the TwitchClient. BuildRows
 * clones the template for each command, and BindRow ties the row's toggle and text field to that
 * command. What the player enters goes through Change into the client, after which UpdateData
 * writes the client's values back into the rows.
 */
namespace Brinelle.Game.StreamChat.Ui;

public partial class TwitchPanelUITK
{
    /// <summary>
    /// Labels are matched to these by position, so this order and that of _commandLabels must
    /// change together. The labels are just shown; chat messages are compared with
    /// ChatCommand.Word.
    /// </summary>
    private static readonly ChatCommand[] Rows =
        [ChatCommand.Feed, ChatCommand.Heal, ChatCommand.Collect, ChatCommand.Sell, ChatCommand.FastForward];

    private readonly List<CommandBinding> _bindings = [];

    [Authored] private UiLayout? _rowTemplate;
    [Authored] private Picture? _relatedIcon;
    [Authored] private string[] _commandLabels = ["!feed", "!heal", "!collect", "!sellrandom", "!fastforward"];

    /// <summary>
    /// An index without a label gives an empty text, so a short label list does not stop the rows
    /// from being built.
    /// </summary>
    public string CommandText(int index) => index >= 0 && index < _commandLabels.Length ? _commandLabels[index] : "";

    public void UpdateData()
    {
        if (Client is not { } client)
            return;

        foreach (var binding in _bindings)
        {
            // Set silently, because a raised Changed would lead through Change back into this
            // method.
            binding.Toggle.SetValueSilently(binding.Command.GetEnabled(client));
            binding.Bits.SetValueSilently(binding.Command.BitsText(client));
        }
    }

    /// <summary>
    /// "1a2" becomes "12" and "-5" becomes "5". With no digits left the text does not parse, and
    /// the old price stays.
    /// </summary>
    private static string DigitsOnly(string text) => string.Concat(text.Where(char.IsDigit));

    private static T Renamed<T>(Element row, string name, string newName) where T : Element, new()
    {
        // The clones start with the same names, so the command's id is put in to tell their parts
        // apart.
        var part = row.Find<T>(name);
        part.Name = newName;
        return part;
    }

    private void BuildRows(Element list)
    {
        list.ClearChildren();
        // Without a template the list stays empty.
        for (var i = 0; i < Rows.Length && _rowTemplate is not null; i++)
            BindRow(list.Add(Renamed<Element>(_rowTemplate.Clone(), "twitch-row", "twitch-row-" + Rows[i].Id)), Rows[i],
                CommandText(i));
    }

    private void BindRow(Element row, ChatCommand command, string label)
    {
        Renamed<Label>(row, "twitch-row-command", "twitch-command-" + command.Id).Text = label;
        row.Find("twitch-row-related").Style.BackgroundImage = _relatedIcon;
        var binding = new CommandBinding(
            command,
            Renamed<Toggle>(row, "twitch-row-enabled", "twitch-toggle-" + command.Id),
            Renamed<TextField>(row, "twitch-row-bits", "twitch-bits-" + command.Id));
        binding.Toggle.Changed += on => ApplyEnabled(binding, on);
        binding.Bits.Changed += text => ApplyBits(binding, text);
        _bindings.Add(binding);
    }

    private void ApplyEnabled(CommandBinding binding, bool on) => Change(client => binding.Command.SetEnabled(client, on));

    private void ApplyBits(CommandBinding binding, string raw) =>
        Change(client => binding.Command.SetBitsFrom(client, DigitsOnly(raw)));

    private void Change(Action<TwitchClient> change)
    {
        if (Client is not { } client)
            return;

        change(client);
        // Both views are read again from the client, since a setter may have clamped the value:
        // 5000 typed as the feed price shows as 1000.
        commandPanel?.UpdateData();
        UpdateData();
    }

    private sealed record CommandBinding(ChatCommand Command, Toggle Toggle, TextField Bits);
}
