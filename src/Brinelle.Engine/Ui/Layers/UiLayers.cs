using SkiaSharp;

namespace Brinelle.Engine.Ui.Layers;

/// <summary>The stack of all documents and canvases: one sorting order, one painter and one hit test.</summary>
public static partial class UiLayers
{
    private static readonly List<IUiLayer> Stack = [];
    private static readonly List<IUiLayer> InOrderAdded = [];
    private static readonly List<IUiLayer> BeingLaidOut = [];

    /// <summary>From the back to the front.</summary>
    public static IReadOnlyList<IUiLayer> All => Sorted();

    /// <summary>Whether the pointer is over the interface rather than the scene.</summary>
    public static bool IsPointerOverUi => LayerAt(Pointer.Position) is not null;

    /// <summary>
    /// Puts a layer into the interface. Among layers of the same sorting order, the one added last is in front; adding one twice
    /// changes nothing.
    /// </summary>
    public static void Add(IUiLayer layer)
    {
        if (!InOrderAdded.Contains(layer))
            InOrderAdded.Add(layer);
    }

    /// <summary>Takes a layer out of the interface; if it had the pointer or the keys, no layer has them now.</summary>
    public static void Remove(IUiLayer layer)
    {
        InOrderAdded.Remove(layer);
        Forget(layer);
    }

    /// <summary>The front layer that takes the pointer at a screen point, which starts at the bottom left.</summary>
    public static IUiLayer? LayerAt(Vector2 screenPoint)
    {
        var point = Flip(screenPoint);
        var layers = Sorted();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].HitTest(point))
                return layers[i];
        }

        return null;
    }

    /// <summary>Turns a screen point (from the bottom left) into a window point (from the top left), or back.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Display.Height - point.Y);

    /// <summary>Lets every layer do its frame's work, in the order they were added, after the components' late frames.</summary>
    public static void Layout()
    {
        // Geometry handlers may open and close layers.
        BeingLaidOut.Clear();
        BeingLaidOut.AddRange(InOrderAdded);
        foreach (var layer in BeingLaidOut)
        {
            if (InOrderAdded.Contains(layer))
                Guard(layer, 0, static (target, _) => target.Layout());
        }
    }

    /// <summary>Paints the whole interface onto a canvas of the window's size in pixels.</summary>
    public static void Paint(SKCanvas canvas)
    {
        var layers = Sorted();
        for (int i = 0; i < layers.Count; i++)
        {
            int depth = canvas.Save();
            Guard(layers[i], canvas, static (target, surface) => target.Paint(surface));
            canvas.RestoreToCount(depth);
        }
    }

    // Orders change at any time and there are few layers: an insertion sort is stable and allocates nothing.
    private static List<IUiLayer> Sorted()
    {
        Stack.Clear();
        foreach (var layer in InOrderAdded)
        {
            int place = Stack.Count;
            while (place > 0 && Stack[place - 1].SortingOrder > layer.SortingOrder)
                place--;
            Stack.Insert(place, layer);
        }

        return Stack;
    }

    private static void Guard<T>(IUiLayer layer, T argument, Action<IUiLayer, T> call)
    {
        try
        {
            call(layer, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, layer.ToString());
        }
    }
}
