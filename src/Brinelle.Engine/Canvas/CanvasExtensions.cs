namespace Brinelle.Engine.Canvas;

/// <summary>Short ways to an object's rectangle, and tweens of canvas components.</summary>
public static class CanvasExtensions
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle. One that has none gets one that fills its parent.</summary>
        public CanvasRect CanvasRect => target.Get<CanvasRect>() ?? target.Add<CanvasRect>(rect => rect.Anchor = Anchor.Fill);
    }

    public static Tween TweenPosition(this CanvasRect rect, Vector2 to, float seconds)
    {
        Vector2? from = null;
        return Tween.Run(rect, seconds, t => rect.Position = Vector2.Lerp(from ??= rect.Position, to, t));
    }

    public static Tween TweenSize(this CanvasRect rect, Vector2 to, float seconds)
    {
        Vector2? from = null;
        return Tween.Run(rect, seconds, t => rect.Size = Vector2.Lerp(from ??= rect.Size, to, t));
    }

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds)
    {
        float? from = null;
        return Tween.Run(group, seconds, t => group.Alpha = Maths.Lerp(from ??= group.Alpha, to, t));
    }

    public static Tween TweenAlpha(this CanvasGraphic graphic, float to, float seconds)
    {
        float? from = null;
        return Tween.Run(graphic, seconds, t => graphic.Alpha = Maths.Lerp(from ??= graphic.Alpha, to, t));
    }

    public static Tween TweenColor(this CanvasGraphic graphic, Color to, float seconds)
    {
        Color? from = null;
        return Tween.Run(graphic, seconds, t => graphic.Color = Color.Lerp(from ??= graphic.Color, to, t));
    }

    public static Tween TweenFill(this CanvasImage image, float to, float seconds)
    {
        float? from = null;
        return Tween.Run(image, seconds, t => image.Fill = Maths.Lerp(from ??= image.Fill, to, t));
    }
}
