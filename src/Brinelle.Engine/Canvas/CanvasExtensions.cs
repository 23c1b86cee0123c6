namespace Brinelle.Engine.Canvas;

/// <summary>Short ways to an object's rectangle, and tweens of canvas components.</summary>
public static class CanvasExtensions
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle. One that has none gets one that fills its parent.</summary>
        public CanvasRect CanvasRect => target.Get<CanvasRect>() ?? target.Add<CanvasRect>(rect => rect.Anchor = Anchor.Fill);
    }

    /// <summary>
    /// Eases the rectangle's offset from its anchors to a point; the tween ends early if the rectangle is destroyed.
    /// </summary>
    public static Tween TweenPosition(this CanvasRect rect, Vector2 to, float seconds) =>
        Tween.Towards(rect, seconds, () => rect.Position, (from, t) => rect.Position = Vector2.Lerp(from, to, t));

    /// <summary>Fades everything under the group to an opacity; the tween ends early if the group is destroyed.</summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Towards(group, seconds, () => group.Alpha, (from, t) => group.Alpha = Maths.Lerp(from, to, t));

    /// <summary>Fades one graphic to an opacity; the tween ends early if the graphic is destroyed.</summary>
    public static Tween TweenAlpha(this CanvasGraphic graphic, float to, float seconds) =>
        Tween.Towards(graphic, seconds, () => graphic.Alpha, (from, t) => graphic.Alpha = Maths.Lerp(from, to, t));
}
