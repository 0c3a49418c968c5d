/*
 * Describes the motions of a boat line as data: each key gives a time in seconds, a value and
 * sometimes an ease, and the leading string names the node that moves. Controllers answer to the
 * trigger names that BoatAnimationController and BuoyAnimationController define. Events inside the
 * clips call back into BoatComponent, so that bounces, bubbles and the bin's jolt fall on the
 * right moment of a motion. The clips of flying fish destroy their node with their last event.
 */
namespace Harborline.Game.Economy.Lines;

/// <summary>The animations of a boat line.</summary>
public static class BoatClips
{
    /// <summary>How many fish are seen to fly into the bin, however large the catch.</summary>
    public const int FishPerUnload = 3;

    /// <summary>
    /// Throws overlap because the interval is shorter than the flight: the three fish start at 0,
    /// 0.13 and 0.26 and land at 0.45, 0.58 and 0.71.
    /// </summary>
    private const float ThrowSeconds = 0.45f;
    private const float ThrowInterval = 0.13f;

    /// <summary>
    /// The tap squashes the hull, wide while low and then narrow while tall. In Haul the dip at
    /// 0.85 meets the fish landing on deck: StrikeSeconds of 0.25 plus 0.6 into Leap. Changing one
    /// of these times pulls the two apart.
    /// </summary>
    public static AnimatorController Hull { get; } = new AnimatorController("Hull", new AnimationClip("Rest", 1, loops: true))
        .OneShot(BoatAnimationController.TappedTrigger, new AnimationClip("Tapped", 0.35f)
            .ScaleX("", (0, 1), (0.08f, 1.1f), (0.2f, 0.96f), (0.35f, 1))
            .ScaleY("", (0, 1), (0.08f, 0.86f), (0.2f, 1.07f), (0.35f, 1))
            .Event<BoatComponent>(0.01f, boat => boat.FlashBoat()))
        .OneShot(BoatAnimationController.FishCaughtTrigger, new AnimationClip("Haul", 1)
            .Rotation("", (0, 0), (0.2f, 4.5f), (0.45f, -3), (0.7f, 0), (0.85f, 1.5f), (1, 0))
            .Y("", (0, 0), (0.75f, 0, Ease.Linear), (0.85f, -3), (1, 0)));

    public static AnimatorController Rod { get; } = Angling("Rod",
        new AnimationClip("Cast", 0.45f)
            .Rotation("Rod", (0, -70), (0.25f, 10, Ease.InQuad), (0.45f, 0))
            .Scale("Rod", (0, 0.4f), (0.12f, 1)),
        new AnimationClip("Wait", 2, loops: true).Rotation("Rod", (0, 0), (1, 3), (2, 0)),
        new AnimationClip("Strike", 1)
            .Rotation("Rod", (0, 0), (0.2f, 20), (0.45f, -38), (0.8f, -30), (1, -60))
            .Scale("Rod", (0.85f, 1), (1, 0.3f)));

    /// <summary>
    /// The bobber reaches the water at 0.36, and the progress bar bounces at that moment. The
    /// ripple is held invisible during the cast. While waiting it has faded to nothing when the
    /// loop ends, so its jump back to the small size is not seen.
    /// </summary>
    public static AnimatorController Bobber { get; } = Angling("Bobber",
        new AnimationClip("Cast", 0.45f)
            .X("Bobber", (0, 50), (0.3f, 0, Ease.OutQuad))
            .Y("Bobber", (0, 70), (0.36f, -4, Ease.InQuad), (0.45f, 0))
            .Alpha("Ripple", (0, 0), (0.45f, 0))
            .Event<BoatComponent>(0.36f, boat => boat.BounceFishProgress()),
        new AnimationClip("Wait", 1.6f, loops: true)
            .Y("Bobber", (0, 0), (0.25f, -3), (0.8f, 1), (1.6f, 0))
            .Scale("Ripple", (0, 0.3f), (1.6f, 1, Ease.OutQuad))
            .Alpha("Ripple", (0, 1), (1.6f, 0, Ease.InQuad)),
        new AnimationClip("Strike", 1)
            .X("Bobber", (0.25f, 0), (0.55f, 24), (1, 42))
            .Y("Bobber", (0, 0), (0.2f, -9), (0.5f, 52), (1, 50))
            .Alpha("Bobber", (0.8f, 1), (1, 0))
            .Alpha("Ripple", (0, 1), (0.3f, 0)));

    /// <summary>Out of the water by the bobber, over the bow, and onto the deck.</summary>
    public static AnimationClip Leap { get; } = new AnimationClip("Leap", 0.7f)
        .X("Fish", (0, 0), (0.6f, 82, Ease.Linear))
        .Y("Fish", (0, 0), (0.33f, 78, Ease.OutQuad), (0.6f, 30, Ease.InQuad))
        .Rotation("Fish", (0, 75), (0.6f, -70, Ease.Linear))
        .Scale("Fish", (0, 0.4f), (0.2f, 1), (0.5f, 1), (0.62f, 0, Ease.InQuad))
        .Scale("Splash", (0, 0.2f), (0.2f, 1, Ease.OutBack))
        .Alpha("Splash", (0.2f, 1), (0.5f, 0))
        .Event<BoatComponent>(0.55f, boat =>
        {
            // Comes just before the fish touches the deck, about 0.8 seconds into the catch, and
            // so before CatchSeconds runs out and the boat turns home.
            boat.BounceCaptain();
            boat.ShowCollectBubble();
        })
        .Event(0.7f, node => node.Destroy());

    public static AnimationClip Unload { get; } = BuildUnload();

    public static AnimationClip PopIn { get; } = new AnimationClip("Pop In", 0.25f).Scale("", (0, 0.3f), (0.25f, 1, Ease.OutBack));

    /// <summary>
    /// Tilt and height are a quarter of the 2.4 second loop apart, and both end on their first
    /// value so that the loop has no jump. The keys of Sink run to 0.65, so a shorter
    /// DisappearSeconds would cut the shrinking off.
    /// </summary>
    public static AnimatorController Buoy { get; } = new AnimatorController("Buoy", new AnimationClip("Bob", 2.4f, loops: true)
            .Rotation("Buoy", (0, -6), (1.2f, 6, Ease.InOutSine), (2.4f, -6, Ease.InOutSine))
            .Y("Buoy", (0, 0), (0.6f, 2), (1.8f, -2), (2.4f, 0)))
        .Switch(BuoyAnimationController.DisappearTrigger, new AnimationClip("Sink", BuoyAnimationController.DisappearSeconds)
            .Y("Buoy", (0, 0), (0.25f, 12, Ease.OutQuad), (0.6f, -8, Ease.InQuad))
            .Scale("Buoy", (0, 1), (0.25f, 1.15f), (0.65f, 0, Ease.InQuad)));

    /// <summary>
    /// The event sits at the clip's full length, after the fade, so a new length means moving the
    /// last keys and the event too.
    /// </summary>
    public static AnimationClip Announce { get; } = new AnimationClip("Announce", 2.2f)
        .Scale("", (0, 0.3f), (0.3f, 1, Ease.OutBack))
        .Y("", (0, -6), (0.3f, -2, Ease.OutQuad), (2.2f, 3, Ease.InQuad))
        .Alpha("", (1.8f, 1), (2.2f, 0))
        .Event<BoatNotification>(2.2f, view => view.AnimationFinished());

    /// <summary>
    /// Counts from one, so index 0 gives "Fish 1". BuildUnload addresses the nodes by these names,
    /// and they must match.
    /// </summary>
    public static string ThrownFishName(int index) => $"Fish {index + 1}";

    /// <summary>
    /// Rod and bobber share this shape, so their casts pass into waiting alike and one FishCaught
    /// trigger makes both strike.
    /// </summary>
    private static AnimatorController Angling(string name, AnimationClip cast, AnimationClip wait, AnimationClip strike) =>
        new AnimatorController(name, cast).Then(cast, wait).Switch(BoatAnimationController.FishCaughtTrigger, strike);

    private static AnimationClip BuildUnload()
    {
        // One interval longer than the last landing: 0.45 + 3 * 0.13 = 0.84, against 0.71.
        var clip = new AnimationClip("Unload", ThrowSeconds + FishPerUnload * ThrowInterval);
        for (int i = 0; i < FishPerUnload; i++)
        {
            string fish = ThrownFishName(i);
            float start = i * ThrowInterval;
            float end = start + ThrowSeconds;
            // Each fish shows only during its own flight. With 1 as the middle index of three,
            // they land at -7, 0 and 7 around the bin, and their arcs peak at 44, 50 and 56.
            clip.Shown(fish, start, end)
                .X(fish, (start, 0), (end, SceneGeometry.BinX - SceneGeometry.LineX + 7 * (i - 1), Ease.Linear))
                .Y(fish, (start, 0), (start + ThrowSeconds / 2, 44 + 6 * i, Ease.OutQuad), (end, 0, Ease.InQuad))
                .Rotation(fish, (start, 55), (end, -65, Ease.Linear));
        }

        // The bin jolts as the first fish lands, not once for each fish.
        return clip.Event<BoatComponent>(0.01f, boat => boat.HideCollectBubble())
            .Event<BoatComponent>(ThrowSeconds, boat => boat.FishBin.Jolt())
            .Event(clip.Length, node => node.Destroy());
    }
}
