namespace Brinelle.Engine.Scenes;

/// <summary>Marks a static method without parameters that runs once when the application starts.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupMoment moment = StartupMoment.BeforeFirstScene) : Attribute
{
    /// <summary>When the method runs.</summary>
    public StartupMoment Moment { get; } = moment;
}
