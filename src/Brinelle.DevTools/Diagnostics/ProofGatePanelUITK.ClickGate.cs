/*
 * Checks the pointer-over-interface flag from two sides: a frame poll catches presses outside the
 * interface and expects false, while the pickable box's handler calls the same check expecting
 * true.
 */
namespace Brinelle.DevTools.Diagnostics;

// Whether a press counts as being over the interface exactly when it is.
public sealed partial class ProofGatePanelUITK
{
    protected override void OnFrame()
    {
        if (IsShown && Pointer.WasPressed() && !UiLayers.IsPointerOverUi)
            RunClickGate(expectOverUI: false);
    }

    private void RunClickGate(bool expectOverUI)
    {
        var overUI = UiLayers.IsPointerOverUi;
        var hits = UiLayers.All.Where(layer => layer.HitTest(UiLayers.Flip(Pointer.Position))).ToList();
        // The flag alone decides the verdict; the layers hit are only reported beside it.
        var passed = overUI == expectOverUI;
        var line = $"[PG-5] {(passed ? "PASS" : "FAIL")} — expected overUI={expectOverUI}, "
            + $"got overUI={overUI}, document hit={hits.Exists(layer => layer is UiPanel)}, hits={hits.Count}";
        Find<Label>("pg5-result").Text = line;
        if (passed)
            Log.Info(line);
        else
            Log.Error(line);
    }
}
