/*
 * Tests how pointer, key and timed events reach the elements of a document. Most tests show Card,
 * attach handlers that write into _heard, send input through Engine, and compare the list with the
 * expected order. Others check which layer takes a press when documents and canvases overlap. Show
 * replaces Document, so a test with two documents must keep the first in a variable.
 */
namespace Brinelle.Engine.Tests.Ui;

public sealed class DocumentEventTests : DocumentFixture
{
    /// <summary>
    /// The button fills the top 100 pixels of the card, so a point at y = 250 is on the card but
    /// off the button.
    /// </summary>
    private const string Card = "<Element name='card' style='width: 400px; height: 300px'>"
        + "<Button name='button' style='height: 100px'><Label name='caption' text='Go'/></Button></Element>";

    private readonly List<string> _heard = [];

    [Fact]
    public void Events_trickle_down_then_bubble_up_until_stopped()
    {
        Show(Card);
        foreach (var element in Root.Descendants())
        {
            element.On<PointerDownEvent>(NoteTrickle, Phase.Trickle);
            // The same handler is added twice for the same phase, yet the expected list has each
            // name once on the way down.
            element.On<PointerDownEvent>(NoteTrickle, Phase.Trickle);
            element.On<PointerDownEvent>(down => _heard.Add($"up {down.Current}"));
        }
        // This handler is added after the one that notes "up card", so that note still appears,
        // and nothing above the card hears the event.
        Root.Find("card").On<PointerDownEvent>(down => down.Stop());

        Engine.Press(Over("caption"));

        Assert.Equal(["Panel", "card", "button", "caption", "up caption", "up button", "up card"], _heard);

        void NoteTrickle(PointerDownEvent down) => _heard.Add(down.Current.Name);
    }

    [Fact]
    public void A_panel_shown_three_times_answers_one_click_once()
    {
        Show(Card);
        for (var i = 0; i < 3; i++)
        {
            Document.Owner.SetActive(false);
            Document.Owner.SetActive(true);
            // The button has to be looked up again after each showing. Three handlers are added in
            // all, and just one answers the click.
            Root.Find<Button>("button").Clicked += () => _heard.Add("clicked");
        }
        Engine.Step();

        Engine.Click(Over("button"));

        Assert.Equal(["clicked"], _heard);
    }

    [Fact]
    public void Only_a_press_and_release_on_an_enabled_button_clicks_it()
    {
        var button = Show(Card).Find<Button>("button");
        button.Clicked += () => _heard.Add("clicked");

        // The first drag leaves the button before the release and the second starts outside it.
        // Neither is a click, nor is one on a button whose parent is disabled.
        Engine.Drag(Over("button"), At(200, 250));
        Engine.Drag(At(200, 250), Over("button"));
        button.Parent!.Enabled = false;
        Engine.Click(Over("button"));
        Assert.Empty(_heard);

        button.Parent.Enabled = true;
        button.Focus();
        Engine.Tap(Key.Return);
        Assert.Equal(["clicked"], _heard);
    }

    [Fact]
    public void A_captor_hears_the_pointer_anywhere_until_the_press_ends()
    {
        var card = Show(Card).Find("card");
        card.On<PointerDownEvent>(_ => card.CapturePointer());
        card.On<PointerMoveEvent>(move => _heard.Add($"move {move.Position.X}"));
        card.On<PointerUpEvent>(_ => _heard.Add("up"));
        card.On<CaptureLostEvent>(_ => _heard.Add("lost"));
        card.OnClick(() => _heard.Add("click"));

        Engine.Drag(At(200, 250), At(900, 900), frames: 1);
        Engine.MoveTo(At(950, 900));

        // The first move brings the pointer to the press, before any capture. The release at 900
        // is heard through the capture but lies off the card, so it is no click, and the move to
        // 950 comes after the capture is lost.
        Assert.Equal(["move 200", "move 900", "up", "lost"], _heard);
    }

    /// <summary>
    /// The card covers x from 0 to 400. Moved by 300 it covers 450, and so does a 600 wide button
    /// that sticks out of it, unless the card clips its overflow. Children share their parent's
    /// pointer-events and visibility, so the button does not take the press in those rows.
    /// </summary>
    [Theory]
    [InlineData("", 50, true)]
    [InlineData("", 450, false)]
    [InlineData("#card { translate: 300px 0 }", 450, true)]
    [InlineData("#card { pointer-events: none }", 50, false)]
    [InlineData("#card { visibility: hidden }", 50, false)]
    [InlineData("#button { width: 600px }", 450, true)]
    [InlineData("#button { width: 600px } #card { overflow: hidden }", 450, false)]
    public void A_press_is_the_interfaces_only_where_something_takes_the_pointer(string css, float x, bool taken)
    {
        Show(Card, css);

        Engine.Press(At(x, 50));

        Assert.Equal(taken, UiLayers.PressBeganOnUi);
    }

    [Fact]
    public void The_front_document_gets_the_click_even_when_it_closes_on_it()
    {
        Show(Card).OnClick(() => _heard.Add("front"));
        var front = Document;
        front.SortingOrder = 5;
        // The front document closes inside its own click. That click must not fall through, so
        // "back" is heard from the second click.
        Root.OnClick(() => front.Owner.SetActive(false));
        Show(Card).OnClick(() => _heard.Add("back"));

        Engine.Click(Over("button"));
        Engine.Click(Over("button"));

        Assert.Equal(["front", "back"], _heard);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 0)]
    public void A_canvas_and_a_document_share_one_order(int canvasOrder, int clicks)
    {
        Show(Card).OnClick(() => _heard.Add("click"));
        var canvas = new SceneObject("Canvas").Add<CanvasRoot>();
        canvas.SortingOrder = canvasOrder;
        new SceneObject("Cover", canvas.Owner).Add<CanvasImage>();
        Engine.Step();

        Engine.Click(Over("button"));

        Assert.Equal(clicks, _heard.Count);
        // Even when the document is in front, nothing of it takes the pointer at this point
        // outside the card, so the canvas is found.
        Assert.Same(canvas, UiLayers.LayerAt(At(900, 900)));
    }

    [Fact]
    public void Scheduled_actions_idle_while_their_element_is_detached()
    {
        // A frame is 100 milliseconds, so the delays below come to whole frames.
        Engine.FrameSeconds = 0.1f;
        var card = Show(Card).Find("card");
        card.On<AttachEvent>(_ => _heard.Add("attach"));
        card.On<DetachEvent>(_ => _heard.Add("detach"));
        card.After(300, () => _heard.Add("once"));
        var ticks = card.Every(200, () => _heard.Add("tick"));

        Engine.Step();
        card.RemoveFromParent();
        // Ten frames are a full second, longer than both delays, yet nothing runs while the card
        // is detached.
        Engine.Step(10);
        Root.Add(card);
        Engine.Step(3);
        ticks.Pause();
        Engine.Step(10);

        // The first tick comes in the first frame, without waiting 200 milliseconds. After the
        // pause, ten more frames add nothing.
        Assert.Equal(["tick", "detach", "attach", "tick", "once", "tick"], _heard);
    }
}
