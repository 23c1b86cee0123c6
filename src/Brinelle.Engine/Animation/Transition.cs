namespace Brinelle.Engine.Animation;

/// <summary>A change of state that an animator makes when one of its parameters says so.</summary>
public sealed class Transition
{
    /// <summary>Empty: from any state.</summary>
    public string From = "";

    /// <summary>The state that it enters.</summary>
    public string To = "";

    /// <summary>Taken when this trigger is set, using it up. It restarts a state that is already playing.</summary>
    public string Trigger = "";

    /// <summary>Taken while this flag has the value <see cref="Is"/>.</summary>
    public string Flag = "";

    /// <summary>The value of <see cref="Flag"/> that takes it.</summary>
    public bool Is = true;

    /// <summary>The seconds over which the old pose gives way to the new.</summary>
    public float Fade;
}
