namespace Brinelle.Engine.Routines;

/// <summary>The standard easing curves; see <see cref="Easing.Apply"/>.</summary>
public enum Ease
{
    /// <summary>At an even pace.</summary>
    Linear,

    /// <summary>Slow at first, along a quarter sine wave.</summary>
    InSine,

    /// <summary>Slow at the end, along a quarter sine wave.</summary>
    OutSine,

    /// <summary>Slow at both ends, along a quarter sine wave.</summary>
    InOutSine,

    /// <summary>Slow at first, along the square of the time.</summary>
    InQuad,

    /// <summary>Slow at the end, along the square of the time.</summary>
    OutQuad,

    /// <summary>Slow at both ends, along the square of the time.</summary>
    InOutQuad,

    /// <summary>Slow at first, along the cube of the time.</summary>
    InCubic,

    /// <summary>Slow at the end, along the cube of the time.</summary>
    OutCubic,

    /// <summary>Slow at both ends, along the cube of the time.</summary>
    InOutCubic,

    /// <summary>Slow at first, along the fourth power of the time.</summary>
    InQuart,

    /// <summary>Slow at the end, along the fourth power of the time.</summary>
    OutQuart,

    /// <summary>Slow at both ends, along the fourth power of the time.</summary>
    InOutQuart,

    /// <summary>Slow at first, along the fifth power of the time.</summary>
    InQuint,

    /// <summary>Slow at the end, along the fifth power of the time.</summary>
    OutQuint,

    /// <summary>Slow at both ends, along the fifth power of the time.</summary>
    InOutQuint,

    /// <summary>Slow at first, along powers of two.</summary>
    InExpo,

    /// <summary>Slow at the end, along powers of two.</summary>
    OutExpo,

    /// <summary>Slow at both ends, along powers of two.</summary>
    InOutExpo,

    /// <summary>Slow at first, along a quarter circle.</summary>
    InCirc,

    /// <summary>Slow at the end, along a quarter circle.</summary>
    OutCirc,

    /// <summary>Slow at both ends, along a quarter circle.</summary>
    InOutCirc,

    /// <summary>At the start, along a curve that first draws back a little.</summary>
    InBack,

    /// <summary>At the end, along a curve that first draws back a little.</summary>
    OutBack,

    /// <summary>At both ends, along a curve that first draws back a little.</summary>
    InOutBack,

    /// <summary>At the start, along a spring that wobbles.</summary>
    InElastic,

    /// <summary>At the end, along a spring that wobbles.</summary>
    OutElastic,

    /// <summary>At both ends, along a spring that wobbles.</summary>
    InOutElastic,

    /// <summary>At the start, along a ball that bounces.</summary>
    InBounce,

    /// <summary>At the end, along a ball that bounces.</summary>
    OutBounce,

    /// <summary>At both ends, along a ball that bounces.</summary>
    InOutBounce,
}
