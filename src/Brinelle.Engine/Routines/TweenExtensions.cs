namespace Brinelle.Engine.Routines;

/// <summary>Tweens of an object's pose. Each starts from the pose that the object has when its delay is over.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the object to a place in the world.</summary>
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Towards(target, seconds, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t));

    /// <summary>Scales the object to a size relative to its parent.</summary>
    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Towards(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Turns the object to a rotation in the world.</summary>
    public static Tween TweenRotation(this SceneObject target, Quaternion to, float seconds) =>
        Tween.Towards(target, seconds, () => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t));

    /// <summary>Turns the object to a rotation relative to its parent.</summary>
    public static Tween TweenLocalRotation(this SceneObject target, Quaternion to, float seconds) =>
        Tween.Towards(
            target, seconds, () => target.LocalRotation, (from, t) => target.LocalRotation = Quaternion.Slerp(from, to, t));
}
