namespace Brinelle.Engine.Scenes;

/// <summary>When a <see cref="StartupHookAttribute"/> method runs.</summary>
public enum StartupMoment
{
    /// <summary>Before the first scene is loaded.</summary>
    BeforeFirstScene,

    /// <summary>Once the first scene has been loaded.</summary>
    AfterFirstScene,
}
