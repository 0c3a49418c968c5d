/*
 * Turns a motion name into components on a node. Moving looks the name up in one shared table,
 * gives the target its own Animator over that motion's shared controller, and adds a HeadStart
 * that skips to a random point, so that neighbours do not move in step. A motion with antics also
 * gets a RandomAnimationPlayer, which interrupts the loop by setting a trigger.
 */
namespace Harborline.Game.Scene.Ambient;

/// <summary>The small movements that a skin can give its props by name.</summary>
public static class AmbientMotions
{
    /// <summary>The longest that a prop runs ahead of its neighbours, in seconds.</summary>
    private const float MostAhead = 6;

    /// <summary>
    /// Keys are pairs of time and value. The antics begin and end at zero, so none leaves a tilt or
    /// a lift behind.
    /// </summary>
    private static readonly AnimationClip Gust = new AnimationClip("Gust", 2).Rotation("", (0, 0), (0.5f, 6), (1, -3), (1.5f, 3), (2, 0));
    private static readonly AnimationClip Hop = new AnimationClip("Hop", 0.8f).Y("", (0, 0), (0.2f, 6), (0.4f, 0), (0.6f, 4), (0.8f, 0));
    private static readonly AnimationClip Peck =
        new AnimationClip("Peck", 1).Rotation("", (0, 0), (0.2f, 16), (0.4f, 4), (0.6f, 16), (1, 0));

    /// <summary>
    /// Turns round in 0.2 seconds, stays so for two, and is back at 2.4.
    /// </summary>
    private static readonly AnimationClip LookBack =
        new AnimationClip("LookBack", 2.4f).Yaw("", (0, 0), (0.2f, 180, Ease.Linear), (2.2f, 180, Ease.Linear), (2.4f, 0, Ease.Linear));

    /// <summary>
    /// A loop has to end as it began, or each repeat would show a jump. Spin ends a full turn away,
    /// which looks the same, and smoke has alpha 0 at both ends, which hides its drop from 26 back
    /// to 0.
    /// </summary>
    private static readonly Dictionary<string, Motion> ByName = new()
    {
        ["sway"] = new(Loop(4).Rotation("", (0, 0), (1, 2), (3, -2), (4, 0)), Gust),
        ["bob"] = new(Loop(3.2f).Y("", (0, 0), (1.6f, 3), (3.2f, 0)).Rotation("", (0, 0), (0.8f, 2), (2.4f, -2), (3.2f, 0))),
        ["animal"] = new(Loop(2.4f).ScaleY("", (0, 1), (1.2f, 1.04f), (2.4f, 1)), Hop, Peck, LookBack) { IsAnimal = true },
        ["scuttle"] = new(Loop(9).X("", (0, 0), (2, 0), (3.5f, 22), (6.5f, 22), (8, 0), (9, 0))),
        ["glow"] = new(Loop(2.6f).Alpha("", (0, 1), (1.3f, 0.45f), (2.6f, 1))),
        ["spin"] = new(Loop(16).Rotation("", (0, 0), (16, -360, Ease.Linear))),
        ["smoke"] = new(Loop(4).Y("", (0, 0), (4, 26, Ease.Linear)).Scale("", (0, 0.4f), (4, 1.3f)).Alpha("", (0, 0), (0.8f, 1), (4, 0))),
        ["flap"] = new(Loop(0.9f).ScaleY("", (0, 1), (0.45f, 0.35f), (0.9f, 1)).Y("", (0, 0), (0.45f, 3), (0.9f, 0))),
        ["swim"] = new(Loop(1.6f).Rotation("", (0, 0), (0.4f, 5), (1.2f, -5), (1.6f, 0))),
        ["surf"] = new(Loop(5).Y("", (0, 0), (2.5f, 8), (5, 0)).Alpha("", (0, 1), (2.5f, 0.5f), (5, 1))),
        ["swell"] = new(Loop(6).X("", (0, 0), (3, 16), (6, 0)).Y("", (0, 0), (1.5f, 3), (4.5f, -3), (6, 0))),
    };

    /// <summary>Sets a node moving. An unknown name is reported, and leaves the node still.</summary>
    public static T Moving<T>(this T target, string? motionName) where T : SceneObject
    {
        if (motionName is null)
            return target;
        if (!ByName.TryGetValue(motionName, out var motion))
        {
            MissingAssets.Report("motion", motionName);
            return target;
        }

        var animator = new Animator(motion.Controller);
        target.With(animator, new HeadStart(animator));
        // The decoration controller is given no animator and finds the node's own, attached just
        // above. It pauses for up to 40 seconds, an animal for up to the default 10.
        return motion.Antics.Length == 0 ? target
            : motion.IsAnimal ? target.With(new AnimalAnimationController { AnimalAnimator = animator, Clips = motion.Antics })
            : target.With(new LocationDecorationAnimationController { Clips = motion.Antics, MaxPauseSeconds = 40 });
    }

    private static AnimationClip Loop(float seconds) => new("Idle", seconds, loops: true);

    /// <summary>A loop, and the antics that now and then interrupt it.</summary>
    private sealed record Motion(AnimationClip Idle, params AnimationClip[] Antics)
    {
        public bool IsAnimal { get; init; }

        /// <summary>
        /// PlayRandomAnimation sets the clip's name as the trigger, so each antic must be
        /// registered under that same name.
        /// </summary>
        public AnimatorController Controller { get; } =
            Antics.Aggregate(new AnimatorController("Ambient", Idle), (controller, antic) => controller.OneShot(antic.Name, antic));
    }

    private sealed class HeadStart(Animator animator) : Component
    {
        protected override void OnStart() => animator.Skip(Rng.Range(0, MostAhead));
    }
}
