namespace Brinelle.Engine.Services;

/// <summary>The kind of device that the game believes it runs on.</summary>
public enum DevicePlatform
{
    /// <summary>A phone that is not Android.</summary>
    Phone,

    /// <summary>An Android phone.</summary>
    Android,

    /// <summary>A computer with a window, a mouse and a keyboard.</summary>
    Desktop,
}
