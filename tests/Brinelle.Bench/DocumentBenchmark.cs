/*
 * Builds a list of 250 rows without a window and measures opening it, frames in which nothing
 * changes, one changed text and one scroll. Work is counted as the difference between two readings
 * of the panel's running counters. After the openings are timed, the later steps share one panel,
 * so their order matters: each expects the one before to have settled.
 */
using Brinelle.Engine.Ui;
using Brinelle.Engine.Ui.Layers;
using Brinelle.Testing;
using SkiaSharp;

namespace Brinelle.Bench;

/// <summary>What a long list costs to open, to leave alone, to scroll and to touch in one place.</summary>
internal sealed class DocumentBenchmark : Benchmark
{
    private const int Rows = 250;
    private const int QuietFrames = 200;

    private const string RowMarkup = """
        <Layout>
          <Element class="row">
            <Image picture="art/icons/fish.svg"/>
            <Element class="words"><Label name="name" text="Clownfish"/><Label text="Lives in an anemone."/></Element>
            <Button><Image picture="art/icons/coin.svg"/><Label text="1,250"/></Button>
          </Element>
        </Layout>
        """;

    private const string Looks = """
        :root { --rim: #c9975b; }
        .row { flex-direction: row; align-items: center; gap: 12px; margin: 6px; padding: 8px; transition: scale 0.1s; }
        .row { background: #fff4dc; border: 4px solid var(--rim); border-radius: 20px; box-shadow: 0 4px 8px #0004; }
        .row:hover { scale: 1.01; }
        .words { flex: 1; }
        Image { width: 56px; }
        Button { flex-direction: row; background: linear-gradient(#fc5, #e92); border-radius: 16px; text-outline: 3px #842; }
        """;

    public override void Run()
    {
        using var engine = new HeadlessEngine();
        var (row, looks) = (UiLayout.Parse(RowMarkup), StyleSheet.Parse(Looks));
        // Each run closes its panel, so that lists do not pile up in the layers. Ten are opened in
        // all, and the middle time of the last five is given.
        Note("building, styling and laying out the list", Milliseconds(() => Open(row, looks).Panel!.Close(), runs: 5), "ms");

        var list = Open(row, looks);
        var panel = list.Panel!;
        // The markup of a row has eight elements, and 250 × 8 = 2000.
        AtLeast("elements", panel.Root.Descendants().Count(), 2000, "");
        // Rests the pointer on the fourth row and runs on, so that the 0.1s hover transition does
        // not fall into the quiet frames.
        engine.MoveTo(panel.PanelToScreen(list.Children[3].WorldRect.Center));
        engine.Run(1);

        // A canvas that draws nothing leaves only the toolkit's own share of the frame.
        using var canvas = new SKNoDrawCanvas(1280, 720);
        MeasureQuietFrames(engine, panel, () => UiLayers.Paint(canvas));

        var name = list.Children[3].Find<Label>("name");
        var before = panel.Layouts;
        name.Text = "Angelfish";
        engine.Step();
        // Twelve leaves room for little more than the eight elements of the changed row.
        AtMost("elements laid out after one text changes", panel.Layouts - before, 12, "");

        // Read again, so that the layouts of the text change are not blamed on scrolling.
        before = panel.Layouts;
        list.Offset = 500;
        engine.Step();
        AtMost("elements laid out after scrolling", panel.Layouts - before, 0, "");
    }

    private static ScrollView Open(UiLayout row, StyleSheet looks)
    {
        var panel = new UiPanel();
        UiLayers.Add(panel);
        panel.Root.AddStyleSheet(looks);
        var list = panel.Root.Add(new ScrollView());
        for (var i = 0; i < Rows; i++)
            list.Add(row.Build());
        // Laid out here so that the timing of an opening includes it, and so that callers can ask
        // where a row is at once.
        panel.Layout();
        return list;
    }

    private void MeasureQuietFrames(HeadlessEngine engine, UiPanel panel, Action paint)
    {
        void Frame() => engine.Loop.Step(engine.FrameSeconds, paint);
        // Runs 200 frames, of which the last 100 count. They also warm up the code before
        // allocations are held to zero below.
        AtMost("an unchanged frame, with painting calls", Milliseconds(Frame, runs: 100), 1);

        var (restyles, layouts, bytes) = (panel.Restyles, panel.Layouts, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < QuietFrames; i++)
            Frame();
        // Taken before anything is printed, since putting the lines together allocates too.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;

        AtMost("restyles in unchanged frames", panel.Restyles - restyles, 0, "");
        AtMost("layouts in unchanged frames", panel.Layouts - layouts, 0, "");
        AtMost("allocated in unchanged frames", allocated, 0, "bytes");
    }
}
