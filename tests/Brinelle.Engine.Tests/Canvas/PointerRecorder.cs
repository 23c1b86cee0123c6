/*
 * Collects a word for each pointer or drag event in one list, in the order the calls come. Take
 * joins the words with spaces and empties the list, so it returns just what came since the last
 * Take, or an empty string.
 */
namespace Brinelle.Engine.Tests.Canvas;

/// <summary>Notes the canvas events that reach it.</summary>
public sealed class PointerRecorder : Component, IHoverTarget, IPressTarget, IDragTarget
{
    private readonly List<string> _notes = [];

    public string Take()
    {
        var notes = string.Join(' ', _notes);
        _notes.Clear();
        return notes;
    }

    /// <summary>
    /// Puts "True" or "False" among the event words, which shows where the value was noted.
    /// </summary>
    public void Note(bool value) => _notes.Add(value.ToString());

    public void OnPointerEnter(CanvasPointer pointer) => _notes.Add("enter");

    public void OnPointerExit(CanvasPointer pointer) => _notes.Add("exit");

    public void OnPointerDown(CanvasPointer pointer) => _notes.Add("down");

    public void OnPointerUp(CanvasPointer pointer) => _notes.Add("up");

    public void OnPointerClick(CanvasPointer pointer) => _notes.Add("click");

    public void OnBeginDrag(CanvasPointer pointer) => _notes.Add("begin");

    public void OnDrag(CanvasPointer pointer) => _notes.Add("drag");

    public void OnEndDrag(CanvasPointer pointer) => _notes.Add("end");
}
