using Brinelle.Game.Goals;

namespace Brinelle.Harness;

/// <summary>The shipped game without a window: its scenes and content on a stepped clock, played through real input.</summary>
public sealed partial class GameHarness : HeadlessEngine
{
    /// <summary>
    /// Nothing runs until <see cref="Boot"/>, so that a test can first change the host, the clock or the data folder.
    /// </summary>
    public GameHarness() : base(null, [System.Reflection.Assembly.Load("Brinelle.Game")]) => UseProfile(FirstProfile);

    /// <summary>Off unless a test asks, because the tutorial locks the HUD.</summary>
    public bool PlaysTutorial { get; set; }

    /// <summary>Launches the game and loads its first scene. No frame has run yet.</summary>
    public GameHarness Boot(string scene = "Aquarium")
    {
        Launch();
        Loop.Start(scene);
        if (!PlaysTutorial)
            TutorialSystem.Instance?.currentState = TutorialState.Done;

        return this;
    }
}
