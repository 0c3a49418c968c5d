/*
 * Builds tweens from closures that read and write one property, and ties each to its node or
 * component with For. The Tween constructor adds it to the running list, so no start call is
 * needed, and Tween.Step advances it. The starting value is read at the first step past the delay,
 * so Delayed or Eased can still be chained on the result.
 */
namespace Harborline.Engine.Animation;

/// <summary>The everyday tweens. Each has the node or component that it moves as its target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves it in the world.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, to, seconds).For(node);

        // Y is read afresh at each write, so a TweenY can run beside this one.
        public Tween TweenX(float to, float seconds) =>
            Tween.To(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds).For(node);

        public Tween TweenY(float to, float seconds) =>
            Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds).For(node);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).For(node);

        public Tween TweenLocalX(float to, float seconds) => Tween.To(() => node.LocalX, x => node.LocalX = x, to, seconds).For(node);

        public Tween TweenLocalY(float to, float seconds) => Tween.To(() => node.LocalY, y => node.LocalY = y, to, seconds).For(node);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds).For(node);

        public Tween TweenAnchoredX(float to, float seconds) => Tween
            .To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds).For(node);

        public Tween TweenAnchoredY(float to, float seconds) => Tween
            .To(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds).For(node);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Tween.To(() => node.Scale, value => node.Scale = value, to, seconds).For(node);

        // Both axes go to the same absolute value: 2 takes (1, 3) to (2, 2).
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        // The angle is interpolated as a plain number, without wrapping: from 350 to 10 it falls
        // through 180.
        public Tween TweenRotation(float to, float seconds) =>
            Tween.To(() => node.Rotation, angle => node.Rotation = angle, to, seconds).For(node);

        public Tween TweenSize(Vector2 to, float seconds) => Tween.To(() => node.Size, value => node.Size = value, to, seconds).For(node);

        // The number of swings is vibrato times seconds, cut to a whole number and at least 1: 10
        // over 0.55 seconds gives 5. Elasticity scales only the swings against the punch, and the
        // last step writes the value read at the beginning.
        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.Scale, value => node.Scale = value, punch, seconds, vibrato, elasticity).For(node);

        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.AnchoredPosition, value => node.AnchoredPosition = value, punch, seconds, vibrato, elasticity).For(node);
    }

    /// <summary>
    /// The target is the component, so KillTweens on its node leaves this tween running.
    /// </summary>
    public static Tween TweenAlpha<T>(this T target, float to, float seconds) where T : Component, IFadable =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, to, seconds).For(target);

    /// <summary>Stops its tweens without completing them.</summary>
    public static void KillTweens(this SceneObject target) => Tween.Kill(target);
}
