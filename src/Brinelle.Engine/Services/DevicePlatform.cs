namespace Brinelle.Engine.Services;

/// <summary>The kind of device that the game believes it runs on.</summary>
public enum DevicePlatform
{
    /// <summary>A phone that is not Android.</summary>
    Phone,
    Android,
    Desktop,
}
