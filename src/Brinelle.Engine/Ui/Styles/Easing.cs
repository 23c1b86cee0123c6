/*
 * Eases a progress value by finding the point of the curve whose x equals it and returning that
 * point's y.
 */
namespace Brinelle.Engine.Ui;

/// <summary>A cubic Bézier timing curve from (0, 0) to (1, 1).</summary>
internal readonly record struct Easing(float X1, float Y1, float X2, float Y2)
{
    private const int SearchSteps = 18;

    public static Easing Default => new(0.25f, 0.1f, 0.25f, 1);

    public static Easing? Named(string name) => name switch
    {
        "linear" => new Easing(0, 0, 1, 1),
        "ease" => Default,
        "ease-in" => new Easing(0.42f, 0, 1, 1),
        "ease-out" => new Easing(0, 0, 0.58f, 1),
        "ease-in-out" => new Easing(0.42f, 0, 0.58f, 1),
        "ease-in-back" => new Easing(0.36f, 0, 0.66f, -0.56f),
        "ease-out-back" => new Easing(0.34f, 1.56f, 0.64f, 1),
        _ => null,
    };

    public float At(float progress)
    {
        // Control points with equal x and y make a straight line, which needs no search.
        if (progress is <= 0 or >= 1 || (X1 == Y1 && X2 == Y2))
            return Math.Clamp(progress, 0, 1);

        // Halving works because x rises along the curve while X1 and X2 lie in 0 to 1; 18 halvings
        // narrow it to 1/262,144.
        var (low, high) = (0f, 1f);
        for (var i = 0; i < SearchSteps; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Bezier(X1, X2, middle) < progress ? (middle, high) : (low, middle);
        }
        // The result may leave 0 to 1, as the "back" curves do.
        return Bezier(Y1, Y2, (low + high) / 2);
    }

    private static float Bezier(float first, float second, float t) =>
        3 * (1 - t) * (1 - t) * t * first + 3 * (1 - t) * t * t * second + t * t * t;
}
