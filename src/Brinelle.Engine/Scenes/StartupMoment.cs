namespace Brinelle.Engine.Scenes;

/// <summary>When a <see cref="StartupHookAttribute"/> method runs.</summary>
public enum StartupMoment
{
    BeforeFirstScene,
    AfterFirstScene,
}
