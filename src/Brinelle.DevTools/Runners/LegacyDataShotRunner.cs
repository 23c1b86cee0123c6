/*
 * Runs a list of written steps in order against the older canvas screens. Run splits each step
 * into a verb and its argument, lets Act carry out what happens at once, and then yields the wait
 * or capture that needs time. Objects are found by scene path through Find, which also resolves
 * numbered copies. Act runs inside Guard, so a step that throws is logged with its text and the
 * next one still plays.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Runners;

/// <summary>
/// Plays written steps against the older canvas screens: "click:PATH", "activate:PATH", "call:PATH:Component.Method",
/// "close", "wait:SECONDS", "language:NAME", "buff:NAME" and "shoot:NAME". "PATH#N" is the Nth shown copy of a row or cell.
/// </summary>
public sealed class LegacyDataShotRunner : ScriptedRunner
{
    private const int SettleFrames = 4;
    private const float AfterShotSeconds = 0.4f;
    private const int StepFrames = 3;
    private const float StepSeconds = 0.25f;

    public string outDir = "Captures/legacy_data";
    public List<string> steps = [];
    public float settleSeconds = 0.7f;

    protected override IEnumerator Run()
    {
        Captures.MakeFolder(outDir);
        yield return null;
        foreach (var step in steps.Select(written => written.Trim()))
        {
            // At most two parts are made, so later colons stay in the argument:
            // "call:UI/Shop:Panel.Fill" becomes "call" and "UI/Shop:Panel.Fill".
            var words = step.Split(':', 2);
            Guard("ERR " + step, () => Act(words));
            // Shooting and waiting take several frames and must be yielded here, so Act has no
            // case for them. Other steps get a short pause to let the screen react.
            yield return words switch
            {
                ["shoot", var name] => Shoot(name),
                ["wait", var seconds] => Wait.RealSeconds(ParseSeconds(seconds)),
                _ => Pause(StepFrames, StepSeconds),
            };
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. Text that is no number, NaN or
    /// infinity gives 0.
    /// </summary>
    private static float ParseSeconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds)
            ? seconds
            : 0;

    /// <summary>
    /// Cuts at the last mark and drops it. A missing mark throws, which the Guard around Act turns
    /// into a log line.
    /// </summary>
    private static (string Before, string After) SplitAtLast(string text, char mark) => text.LastIndexOf(mark) is >= 0 and var at
        ? (text[..at], text[(at + 1)..])
        : throw new FormatException($"'{mark}' is missing.");

    private void Act(string[] words)
    {
        switch (words)
        {
            case ["click", var path]:
                Click(path);
                break;
            case ["activate", var path]:
                ByName.Activate(Find(path));
                break;
            case ["call", var call]:
                Call(call);
                break;
            case ["close"]:
                PanelManager.Instance.OrNull()?.CloseButton();
                break;
            case ["language", var name]:
                SwitchLanguage(name);
                break;
            case ["buff", var name]:
                StartBuff(name);
                break;
        }
    }

    private void StartBuff(string name)
    {
        if (Catalog.Load<Buff>("Buffs/" + name) is { } buff)
            BuffManager.Instance.AddBuff(buff);
        else
            Problem("NO BUFF " + name);
    }

    private void SwitchLanguage(string name)
    {
        // TryParse also accepts any number as text, so IsDefined is needed to turn down one that
        // matches no language.
        if (Enum.TryParse<Localization.Language>(name, out var language) && Enum.IsDefined(language))
            Localization.Instance.OrNull()?.SwitchLanguage(language);
        else
            Problem("BAD LANG " + name);
    }

    private static SceneObject? Copy(string path, int index) =>
        World.Objects().Where(candidate => candidate.Path == path).Skip(index).FirstOrDefault();

    /// <summary>
    /// The number after the last '#' counts from zero, so "List/Row#2" is the third object with the
    /// path "List/Row". If no integer follows the mark, the whole text is looked up as an ordinary
    /// path. A failed search is logged here, so callers need only stop on null.
    /// </summary>
    private SceneObject? Find(string path)
    {
        var found = path.LastIndexOf('#') is >= 0 and var mark
            && int.TryParse(path[(mark + 1)..], CultureInfo.InvariantCulture, out var index)
            ? Copy(path[..mark], index)
            : ByName.ObjectAt(path);
        if (found is null)
            Problem("MISSING " + path);

        return found;
    }

    private void Click(string path)
    {
        if (Find(path) is not { } target)
            return;

        // Raises the button's event directly, without simulating a pointer.
        if (target.Get<CanvasButton>() is { } button)
            button.Clicked.Raise();
        else
            Problem("NO BUTTON " + path);
    }

    /// <summary>
    /// Splits from the right: "UI/Shop:Panel.Fill" gives the path "UI/Shop", the type "Panel" and
    /// the method "Fill". The type is compared by its short name, so a namespace in front would
    /// keep it from matching.
    /// </summary>
    private void Call(string call)
    {
        var (path, member) = SplitAtLast(call, ':');
        var (typeName, method) = SplitAtLast(member, '.');
        if (Find(path) is not { } target)
            return;

        if (target.Components.FirstOrDefault(candidate => candidate.GetType().Name == typeName) is not { } component)
            Problem($"NO COMPONENT {member} on {path}");
        else if (!UITKPanels.Invoke(component, method))
            Problem("NO METHOD " + member);
    }

    private IEnumerator Shoot(string name)
    {
        // Settling comes before the capture so that the effects of earlier steps have time to
        // show.
        yield return Pause(SettleFrames, settleSeconds);
        yield return Captures.Screen(outDir, "legacy_" + name);
        yield return Wait.RealSeconds(AfterShotSeconds);
        Note($"{name}");
    }
}
