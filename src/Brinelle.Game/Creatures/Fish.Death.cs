namespace Brinelle.Game.Creatures;

// Dying, floating belly up, and coming back to life.
public partial class Fish
{
    private const int LowestFloatHeight = 12;
    private const int HighestFloatHeight = 15;
    private const float BellyUpRoll = 180f;
    private const float TurnOverSeconds = 0.5f;
    private const float SinkingDamping = 10f;
    private const float FloatingDamping = 1f;
    private const float UsualFrameRate = 60f;

    /// <summary>The upward impulse that a floating fish gets in a frame of usual length; a longer frame gives more.</summary>
    public float deadFishFloatRate;

    public float startFloatingAfterDeadTimeInSeconds;

    private Tween? _turningOver;

    public float maxFloatHeightWhenDead { get; private set; }
    public bool isFloating { get; private set; }
    public bool isOnDeadList { get; private set; }

    protected override void OnFrame()
    {
        if (isFloating && Owner.Position.Y <= maxFloatHeightWhenDead)
            rigidBody?.AddImpulse(Vector3.Up * (deadFishFloatRate * Time.Delta * UsualFrameRate));
    }

    /// <summary>Runs every second for a dead fish: the short sinking that follows each time is what makes it bob.</summary>
    public void Die()
    {
        if (Game.selectedAquarium is not { } shown)
            return;

        if (!isOnDeadList)
        {
            isOnDeadList = true;
            shown.AddToDeadList(this);
        }

        SetAnimated(false);
        TurnBellyUp();
        SetBody(kinematic: false, gravity: true, SinkingDamping);
        SetMusic(playing: false);
        After(startFloatingAfterDeadTimeInSeconds, StartFloating);
    }

    /// <summary>The caller restores the health and takes the fish off the dead list.</summary>
    public void Live()
    {
        StopAllRoutines();
        _turningOver?.Stop();
        isOnDeadList = false;
        isFloating = false;
        SetAnimated(true);
        SetBody(kinematic: true, gravity: false, damping: 0f);
        Game.onReviveFish?.Invoke();
    }

    private void TurnBellyUp()
    {
        var angles = Owner.Rotation.EulerAngles;
        _turningOver?.Stop();
        _turningOver = Owner.TweenRotation(Quaternion.Euler(angles.X, angles.Y, BellyUpRoll), TurnOverSeconds);
    }

    private void StartFloating()
    {
        isFloating = true;
        SetBody(kinematic: false, gravity: false, FloatingDamping);
    }

    private void SetAnimated(bool alive)
    {
        animator?.Enabled = alive;
        fishBehaviour?.Enabled = alive;
        ShowAlive(alive);
    }

    private void SetBody(bool kinematic, bool gravity, float damping)
    {
        if (rigidBody is null)
            return;

        rigidBody.isKinematic = kinematic;
        rigidBody.useGravity = gravity;
        rigidBody.damping = damping;
    }
}
