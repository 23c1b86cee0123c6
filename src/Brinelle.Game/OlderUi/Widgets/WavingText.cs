namespace Brinelle.Game.OlderUi;

/// <summary>Sends a wave through the canvas label on its object for as long as the text holds a wave tag.</summary>
public sealed class WavingText : Component
{
    private const float RadiansPerSecond = 4f;
    private const float RadiansPerCharacter = 0.4f;
    private const float Height = 3f;

    private static readonly Func<int, CharacterPose> Wave = index =>
        new CharacterPose(new Vector2(0f, Height * MathF.Sin(RadiansPerSecond * Time.RealNow + RadiansPerCharacter * index)));

    protected override void OnFrame()
    {
        if (Get<CanvasText>() is { } label)
            label.Pose = UitkJuice.MotionEnabled && label.Text.Contains("<wave", StringComparison.Ordinal) ? Wave : null;
    }
}
