/*
 * Checks the canvas interface: layout, pointer input, calls bound in JSON, shaders and canvases
 * that stand in the world. The constructor starts an engine without a window and one root canvas,
 * and Make hangs objects described in JSON below that root. A test then steps the engine, clicks
 * or paints, and compares areas, events or pixels. The expected numbers rest on a display of 1280
 * by 720 pixels with Y pointing up.
 */
using Brinelle.Engine.Ui;
using SkiaSharp;

namespace Brinelle.Engine.Tests.Canvas;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;
    private readonly CanvasRoot _root;

    public CanvasTests()
    {
        _engine = new HeadlessEngine(_content.Path, typeof(CanvasTests).Assembly);
        // With this scaling one canvas unit is one pixel, so the numbers in the JSON can be
        // compared with screen areas directly. Tests that need another scaling change it
        // themselves.
        _root = new SceneObject("Canvas").Add<CanvasRoot>(root => root.Scaling = CanvasScaling.Pixels);
    }

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Without an anchor the rectangle is centred: 640 - 100 = 540 and 360 - 50 = 310. From the top
    /// left, 720 - 20 - 50 gives 650. Margins run left, top, right, bottom, so filling leaves 1280
    /// - 10 - 30 = 1240 by 720 - 20 - 40 = 660. On the bottom edge the margin narrows only the
    /// stretched width, while the height stays 80.
    /// </summary>
    [Theory]
    [InlineData("'size': [200, 100]", 540, 310, 200, 100)]
    [InlineData("'anchor': 'TopLeft', 'position': [10, -20], 'size': 50", 10, 650, 50, 50)]
    [InlineData("'anchor': 'Fill', 'margin': [10, 20, 30, 40]", 10, 40, 1240, 660)]
    [InlineData("'anchor': 'BottomEdge', 'size': [0, 80], 'position': [0, 5], 'margin': 10", 10, 5, 1260, 80)]
    public void Rectangles_follow_their_anchors(string settings, float x, float y, float width, float height)
    {
        var rect = Make($"{{ 'components': [{{ 'type': 'CanvasRect', {settings} }}] }}").CanvasRect;

        Assert.Equal(new Rect(x, y, width, height), rect.ScreenArea);
    }

    [Fact]
    public void A_rectangle_moved_in_screen_pixels_stays_there_and_keeps_to_its_corner_when_the_window_grows()
    {
        _root.Scaling = CanvasScaling.Fit;
        var rect = Make("{ 'components': [{ 'type': 'CanvasRect', 'anchor': 'TopRight' }] }").CanvasRect;
        _engine.Step();
        rect.Owner.Position = new Vector3(1180, 620, 0);
        _engine.Step();
        // The point lies 100 pixels from the right and top edges, which are 150 units at this
        // size, as a unit is two thirds of a pixel here.
        Assert.Equal(new Vector2(-150), Vector2.Round(rect.Position));

        Display.Resize(2520, 1080);
        _engine.Step();
        // At a height of 1080 a unit is one pixel, so the same 150 units now lead to 2520 - 150 =
        // 2370 and 1080 - 150 = 930.
        Assert.Equal(new Vector2(2370, 930), Vector2.Round(rect.Owner.Position.XY));
    }

    [Fact]
    public void A_column_grows_round_wrapped_text_and_a_row_shares_out_its_room()
    {
        var column = Make("""
            { 'components': [{ 'type': 'CanvasRect', 'anchor': 'TopLeft', 'size': 200 },
                { 'type': 'CanvasColumn', 'padding': 10, 'spacing': 5, 'stretch': true, 'fitLength': true }],
              'children': [
                { 'name': 'Text',
                  'components': [{ 'type': 'CanvasText', 'text': 'Clownfish anemone', 'size': 32, 'fitHeight': true }] },
                { 'name': 'Hidden', 'active': false, 'components': [{ 'type': 'CanvasRect' }] },
                { 'name': 'Row', 'components': [{ 'type': 'CanvasRect', 'size': 40 }, { 'type': 'CanvasRow' }], 'children': [
                  { 'name': 'Fixed', 'components': [{ 'type': 'CanvasRect', 'size': 30 }] },
                  { 'name': 'Rest',
                    'components': [{ 'type': 'CanvasRect', 'size': 20 }, { 'type': 'CanvasLayoutItem', 'grow': 1 }] }] }] }
            """);
        _engine.Step();

        // The height is 10 + 80 for the wrapped text + 5 + 40 for the row + 10 = 145. The inactive
        // child takes up neither room nor spacing.
        Assert.Equal(new Vector2(200, 145), column.CanvasRect.Size);
        // The row is 200 - 2 × 10 = 180 wide, of which the fixed child takes 30 and the growing
        // one the remaining 150, starting at 10 + 30 = 40. It is 20 high and centred in the 40 of
        // the row.
        Assert.Equal(new Rect(40, 595, 150, 20), column.Find("Row/Rest")!.CanvasRect.ScreenArea);
    }

    [Fact]
    public void Documents_and_canvases_share_one_order_for_the_pointer()
    {
        var (canvasClicks, documentClicks) = (0, 0);
        Make("{ 'components': [{ 'type': 'CanvasImage' }, { 'type': 'CanvasButton' }] }")
            .Get<CanvasButton>()!.Clicked += () => canvasClicks++;
        File.WriteAllText(ContentFiles.FullPath("panel.xml"), """
            <Layout><Button name="left" style="position: absolute; left: 0; top: 0; width: 50%; height: 100%"/></Layout>
            """);
        var document = Make("{ 'components': [{ 'type': 'UiDocument', 'layout': 'panel.xml', 'sortingOrder': 1 }] }")
            .Get<UiDocument>()!;
        document.Root!.Find<Button>("left").Clicked += () => documentClicks++;
        _engine.Step();

        // The document lies above the canvas, but its button covers the left half only. The click
        // on the right must fall through to the canvas.
        _engine.Click(new Vector2(100, 360));
        _engine.Click(new Vector2(1000, 360));
        Assert.Equal((1, 1), (canvasClicks, documentClicks));

        _root.SortingOrder = 2;
        _engine.Click(new Vector2(100, 360));
        Assert.Equal((2, 1), (canvasClicks, documentClicks));

        // The document has nothing on the right, so once the canvas ignores the pointer no
        // interface is left under it.
        _root.TakesPointer = false;
        _engine.MoveTo(new Vector2(1000, 360));
        Assert.False(UiLayers.IsPointerOverUi);
    }

    [Fact]
    public void A_press_is_a_click_unless_it_turns_into_a_drag_or_its_canvas_goes_away()
    {
        var recorder = Make("{ 'components': [{ 'type': 'CanvasRect' }, { 'type': 'CanvasImage' }] }").Add<PointerRecorder>();

        _engine.Click(Middle);
        Assert.Equal("enter down up click", recorder.Take());

        // The two moves go to 40 and then 80 pixels from the middle of a square that reaches 50 to
        // each side, so the exit falls between the drags. There is no "enter", as the pointer was
        // already there from the click before.
        _engine.Drag(Middle, Middle + new Vector2(80, 0), frames: 2);
        Assert.Equal("down begin drag exit drag up end", recorder.Take());

        _engine.Press(Middle);
        // Hiding the canvas must cancel the press, even though the canvas is back and under the
        // pointer when the button is released.
        _root.Owner.SetActive(false);
        _root.Owner.SetActive(true);
        _engine.Release();
        Assert.DoesNotContain("click", recorder.Take());
        _engine.Click(Middle);
        Assert.Equal("down up click", recorder.Take());
    }

    [Fact]
    public void Bound_calls_reach_the_copy_with_their_argument_or_the_value_and_bad_ones_fail_at_load()
    {
        // The first call has no argument and receives the toggle's new value, the second passes
        // its fixed false, and the third switches off the toggle's own object. The recorder sits
        // on the parent, so the name is looked up beyond the toggle itself.
        var made = Make("""
            { 'components': [{ 'type': 'PointerRecorder' }], 'children': [{ 'name': 'Switch', 'components': [
              { 'type': 'CanvasToggle', 'changed': ['Note', 'PointerRecorder.Note(false)', '.:SetActive(false)'] }] }] }
            """);
        made.GetInChildren<CanvasToggle>()!.Click();

        Assert.Equal("True False", made.Get<PointerRecorder>()!.Take());
        Assert.False(made.Children[0].IsActive);
        Assert.Throws<ContentException>(() => Make("{ 'components': [{ 'type': 'CanvasButton', 'clicked': 'Nothing' }] }"));
    }

    [Fact]
    public void Shaders_see_their_values_and_raw_textures_and_groups_fade_them()
    {
        // Each channel tests one input: red the texture, green the colour and number values, and
        // blue the size, as it is 1 on the right half only.
        File.WriteAllText(ContentFiles.FullPath("test.sksl"), """
            uniform shader _MainTex; uniform float2 _Size; uniform half4 _Tone; uniform float _Gain;
            half4 main(float2 p) { return half4(_MainTex.eval(p).r, _Tone.g * _Gain, step(_Size.x / 2, p.x), 1); }
            """);
        var image = Make("""
            { 'components': [{ 'type': 'CanvasGroup' },
              { 'type': 'CanvasImage', 'shader': 'test.sksl', 'values': { 'colors': { '_Tone': '#00ff00' } } }] }
            """).Get<CanvasImage>()!;
        // The red pixel has an alpha of 0. It shows up red only if the shader receives the
        // texture's colours raw, without their being multiplied by alpha.
        var texture = new Texture(2, 1) { Filter = TextureFilter.Sharp, [0, 0] = new Color32(255, 0, 0, 0) };
        image.Picture = new Picture(texture);
        Assert.Equal([SKColors.Red, SKColors.Blue], Painted(100, 1000));

        image.Values.Set("_Gain", 1);
        texture.Fill(default);
        // With the texture emptied red disappears, and with a gain of 1 green appears on both
        // sides. On the right it joins the blue to make cyan.
        Assert.Equal([SKColors.Lime, SKColors.Cyan], Painted(100, 1000));

        image.Get<CanvasGroup>()!.Alpha = 0.5f;
        image.Fill = 0.5f;
        // The group's 0.5 turns 255 into 128 on the left, and the half fill leaves the right
        // column unpainted.
        Assert.Equal([128, 0], Painted(100, 1000).Select(pixel => (int)pixel.Alpha));
    }

    [Fact]
    public void A_canvas_in_the_world_is_seen_and_picked_through_the_camera()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var sign = new SceneObject("Sign") { Position = new Vector3(2, 1, 10), LocalScale = new Vector3(0.01f) };
        sign.Add<CanvasRect>();
        sign.Add<CanvasRoot>(root => root.Scaling = CanvasScaling.World);
        var image = sign.Add<CanvasImage>();

        // The default 100 units at a scale of 0.01 make a sign one world unit wide, so around X =
        // 2 it ends at 2.5: 2.45 hits and 2.55 misses.
        Assert.Same(image, CanvasInput.Pick(camera.WorldToScreen(new Vector3(2.45f, 1.45f, 10)).XY));
        Assert.Null(CanvasInput.Pick(camera.WorldToScreen(new Vector3(2.55f, 1, 10)).XY));
        // The sign is now straight behind the camera and must not be picked through the middle of
        // the screen.
        sign.Position = new Vector3(0, 0, -10);
        Assert.Null(CanvasInput.Pick(Middle));
    }

    /// <summary>
    /// Paints the interface into a bitmap of the display's size and reads the given columns at half
    /// height. The bitmap starts out transparent, so an alpha of 0 means that nothing was painted
    /// there.
    /// </summary>
    private static SKColor[] Painted(params int[] columns)
    {
        using var bitmap = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        UiLayers.Paint(canvas);
        return [.. columns.Select(x => bitmap.GetPixel(x, Display.Height / 2))];
    }

    /// <summary>
    /// Single quotes stand for double ones to keep the JSON readable in C# strings, so no text in
    /// it may contain an apostrophe. Each call writes a file of its own, which lets one test make
    /// several objects.
    /// </summary>
    private SceneObject Make(string json)
    {
        var file = $"{Guid.NewGuid()}.json";
        File.WriteAllText(ContentFiles.FullPath(file), json.Replace('\'', '"'));
        return Template.Load(file).Create(_root.Owner);
    }
}
