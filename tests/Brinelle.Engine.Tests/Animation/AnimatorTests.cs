/*
 * Checks the Animator by running one small animated pet, written as JSON, in an engine without a
 * window. The constructor builds a fresh pet for each test, which then sets flags or triggers,
 * lets frames pass and reads the state, the body's position, the shader values and the calls
 * heard. Time moves in steps of 0.125 s, and the expected numbers follow from that step and the
 * keys in the JSON, so a change to either changes them.
 */
namespace Brinelle.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Each state moves the body in a way of its own: Idle rests at height 1, Walk goes from 0 to
    /// 10 along X in a second, and Cheer lifts it to 5. Only the transition to Cheer fades; it has
    /// no "from", while the other two name the state they leave.
    /// </summary>
    private const string Pet = """
        { "components": [{ "type": "Listener" }, { "type": "Look" },
          { "type": "Animator", "start": "Idle", "clockValue": "_Clock",
            "states": {
              "Idle": { "tracks": [{ "target": "Body", "property": "Position", "keys": [[0, 0, 1, 0]] }] },
              "Walk": { "length": 1, "loops": true, "events": [{ "time": 0, "call": "Hear", "argument": "step" }],
                "tracks": [{ "target": "Body", "property": "Position", "ease": "Linear",
                  "keys": [[0, 0, 1, 0], [1, 10, 1, 0]] }] },
              "Cheer": { "length": 0.5, "next": "Idle",
                "events": [{ "time": 0.5, "call": "Hear", "argument": "done" }], "tracks": [
                { "target": "Body", "property": "Position", "keys": [[0, 0, 5, 0]] },
                { "property": "_Glow", "ease": "Linear", "keys": [[0, 0], [0.5, 1]] },
                { "property": "Look.Weight", "keys": [[0, 0.25]] }] },
              "Typo": { "tracks": [{ "target": "Bdoy", "property": "Scale", "keys": [[0, 2]] }] } },
            "transitions": [
              { "trigger": "celebration", "to": "Cheer", "fade": 0.2 },
              { "from": "Idle", "flag": "isMoving", "to": "Walk" },
              { "from": "Walk", "flag": "isMoving", "is": false, "to": "Idle" }] }],
          "children": [{ "name": "Body", "components": [{ "type": "MeshRenderer" }] }] }
        """;

    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;
    private readonly Animator _animator;
    private readonly SceneObject _body;

    public AnimatorTests()
    {
        _content.Write("pet.json", Pet);
        // The assembly is handed over so that the JSON can name component types declared in the
        // tests. An eighth of a second is exact in binary, which lets most results be compared
        // without a tolerance.
        _engine = new HeadlessEngine(_content.Path, typeof(Listener).Assembly) { FrameSeconds = 0.125f };
        _animator = ContentFiles.Load<Template>("pet.json").Create<Animator>();
        _body = _animator.Owner.Find("Body")!;
    }

    private List<string> Heard => _animator.Get<Listener>()!.Heard;

    /// <summary>
    /// The _Glow track and the clock value name no target, yet they are read from the renderer on
    /// the child Body.
    /// </summary>
    private ShaderValues Values => _body.Get<MeshRenderer>()!.Values;

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_flag_starts_a_loop_that_follows_the_speed_and_calls_once_a_round()
    {
        Assert.Equal(new Vector3(0, 1, 0), _body.LocalPosition);

        _animator.SetFlag("isMoving", true);
        _animator.Speed = 2;
        // At speed 2, 1.25 s make 2.5 s of clip: two whole rounds and a half, so X is 5 while the
        // clock runs on to 2.5. The event at time 0 is heard at 0, 1 and 2, hence three steps.
        _engine.Run(1.25f);
        Assert.Equal(("Walk", 5, 2.5f), (_animator.State, _body.LocalPosition.X, Values.GetNumber("_Clock")));
        Assert.Equal(["step", "step", "step"], Heard);

        _animator.SetFlag("isMoving", false);
        _engine.Step();
        Assert.Equal(("Idle", 0), (_animator.State, _body.LocalPosition.X));
    }

    [Fact]
    public void A_trigger_fades_into_its_clip_once_which_drives_shaders_and_components()
    {
        _animator.SetTrigger("celebration");
        _engine.Step();
        // After 0.125 s of a 0.2 s fade the weight is 0.625, so the height is 1 + 4 × 0.625 = 3.5.
        // _Glow is not faded: it is a quarter of the way through its 0.5 s, hence 0.25.
        Assert.Equal(3.5f, _body.LocalPosition.Y, 0.001f);
        Assert.Equal((0.25f, 0.25f), (Values.GetNumber("_Glow"), _animator.Get<Look>()!.Weight));

        _engine.Run(3);
        // Cheer has moved on to Idle by itself. Idle has no track for _Glow, so the value keeps
        // the 1 that Cheer ended on.
        Assert.Equal(("Idle", 1, 1), (_animator.State, _body.LocalPosition.Y, Values.GetNumber("_Glow")));
        Assert.Equal(["done"], Heard);
    }

    [Fact]
    public void Disabling_holds_the_pose_and_deactivating_starts_over()
    {
        _animator.SetFlag("isMoving", true);
        _animator.Play("Walk", progress: 0.5f);
        _animator.Enabled = false;
        _engine.Run(0.25f);
        _animator.Enabled = true;
        _engine.Step();
        // Walk resumes from 0.5 and gains one step of 0.125, so X is 6.25. Had the 0.25 s while
        // disabled counted, it would be 8.75.
        Assert.Equal(6.25f, _body.LocalPosition.X);

        _animator.Owner.SetActive(false);
        _animator.Owner.SetActive(true);
        // No frame runs in between, so reactivating alone must bring back the start state and its
        // pose.
        Assert.Equal(("Idle", 0), (_animator.State, _body.LocalPosition.X));
    }

    [Fact]
    public void A_track_that_names_nothing_is_reported_once()
    {
        _engine.AllowErrors("Bdoy");
        _animator.Play("Typo");
        // Three frames meet the same missing target, and a single log entry is expected.
        _engine.Step(3);

        Assert.Single(_engine.Logged, entry => entry.Message.Contains("Bdoy"));
    }

    public sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Clip events find this method through the name in their "call", so renaming it means
        /// changing the JSON too.
        /// </summary>
        public void Hear(string what) => Heard.Add(what);
    }
}
