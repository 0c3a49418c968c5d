/*
 * Flies pooled objects from a start point to a landing node. DOAnimate is the usual way in and
 * splits two ways. A straight fly-out pulls one object, tweens it to the landing, bounces the node
 * to pulsate and puts the object back in its pool. A burst runs as a routine that spawns objects
 * one after another and leaves each to the RadialDoober on it. Both read the pool, scales and
 * target from the settings they are given.
 */
namespace Harborline.Game.Scene.Doobers;

/// <summary>
/// Shows a reward travelling to its counter, and credits nothing. Starts are world points; (0, 0) means the middle of the screen.
/// </summary>
public sealed partial class DooberController : Singleton<DooberController>
{
    /// <summary>
    /// Keeps small bursts brisk: two objects over 0.5 seconds would otherwise leave 0.25 apart.
    /// </summary>
    private const float LongestEmitInterval = 0.1f;

    /// <summary>Of a straight fly-out, in units a second.</summary>
    public float DooberSpeed { get; init; } = 0.1f;

    public required RadialDooberSettings RadialDooberDefaults { get; init; }
    public required DooberSettings CurrencySetting { get; init; }
    public required DooberSettings TokinSetting { get; init; }
    public required DooberSettings CrateSetting { get; init; }
    public required DooberSettings MassSpriteSetting { get; init; }
    public required DooberSettings TrophySetting { get; init; }
    public required DooberSettings CardSetting { get; init; }

    /// <summary>Where a fly-out is heading: its target, or the middle of the HUD when that is missing.</summary>
    public static Node LandingOf(DooberSettings settings) => settings.TargetTransform.IsAlive ? settings.TargetTransform : Hud.Node;

    public static void Bounce(Node? target, float from)
    {
        if (!target.IsAlive)
            return;

        // A reward may land while the last bounce is still running; ending that one first keeps
        // two sequences from driving the same scale.
        target.KillTweens();
        target.SetUniformLocalScale(from);
        Tween.Sequence()
            .Append(target.TweenScale(1.2f, 0.1f).Eased(Ease.OutSine))
            .Append(target.TweenScale(1, 0.4f).Eased(Ease.OutSine))
            .For(target);
    }

    /// <returns>The flying object of a straight fly-out; none for a burst.</returns>
    public Node? DOAnimate(DooberSettings settings, Vector2 start, float delay = 0)
    {
        if (start == Vector2.Zero)
            start = GameScene.ScreenCenter;

        if (settings.IsRadial)
        {
            StartRoutine(Burst(settings, start, delay));
            return null;
        }

        if (settings.PoolManager.Pull() is not { } flyer)
            return null;

        DOAnimateObject(flyer, settings, start, delay);
        return flyer;
    }

    public void DOAnimateObject(Node flyer, DooberSettings settings, Vector2 start, float delay = 0)
    {
        // Read before scaling and put back on landing. Otherwise each trip through the pool would
        // shrink the object further by the default EndScale: 1, 0.8, 0.64.
        float ownScale = flyer.Scale.X;
        flyer.Position = start;
        flyer.SetUniformLocalScale(ownScale * settings.StartScale);
        flyer.SetActive(true);

        // Taken once at launch, so a target that moves during the flight is not followed.
        var end = LandingOf(settings).Position;
        // At the layout's 700 units a second, 1400 units take 2 seconds. A speed of zero or less
        // gives a flight of 1 second, with no division.
        float seconds = DooberSpeed > 0 ? Vector2.Distance(start, end) / DooberSpeed : 1;
        Tween.Sequence()
            .AppendInterval(delay)
            .Append(flyer.TweenLocalPosition(flyer.Parent?.WorldToLocal(end) ?? end, seconds).Eased(Ease.InOutSine))
            .Join(flyer.TweenScale(ownScale * settings.EndScale, seconds).Eased(Ease.InOutSine))
            .For(flyer)
            .OnComplete(() =>
            {
                Bounce(settings.Pulsate, settings.EndScale);
                flyer.SetUniformLocalScale(ownScale);
                settings.PoolManager.Put(flyer);
            });
    }

    private static void Spawn(DooberSettings settings, Vector2 start)
    {
        if (settings.PoolManager.Pull() is not { } item)
            return;

        item.Name = "Radial Doober";
        item.Position = start;
        // Comes before SetActive, so the item is in place and has its flight set up when it is
        // switched on.
        FlightOf(item, isEventBoat: settings.BoatSetting is { IsEventBoat: true }).Setup(settings);
        item.SetActive(true);

        // A captain goes before a boat, and an empty key counts as none. Items without a card
        // component, such as plain icons, are passed over. The cast drops any fraction, so 12.7 is
        // passed on as 12.
        if (settings.CaptainSetting is { Key.Length: > 0 } captain)
            item.Get<MilestoneDooberCard>()?.SetDisplay((int)settings.Value, captain);
        else if (settings.BoatSetting is { Key.Length: > 0 } boat)
            item.Get<MilestoneDooberCard>()?.SetDisplay((int)settings.Value, boat);
    }

    /// <summary>A pooled item may last have flown for the other kind of boat, so it is given the flight that this one needs.</summary>
    private static RadialDoober FlightOf(Node item, bool isEventBoat)
    {
        var flight = item.Get<RadialDoober>();
        // An EventStrainDoober is a RadialDoober too, so Get may return either; a flight is reused
        // only when its kind matches.
        if (flight is not null && (flight is EventStrainDoober) == isEventBoat)
            return flight;

        // Removed at once, so the item does not hold two flights when the new one is added.
        flight?.DestroyNow();
        return isEventBoat ? item.AddComponent<EventStrainDoober>() : item.AddComponent<RadialDoober>();
    }

    private IEnumerator<Wait> Burst(DooberSettings settings, Vector2 start, float delay)
    {
        yield return Wait.Seconds(delay);
        // Written back because Setup is handed the settings and not this local.
        var shape = settings.RadialSettings = settings.RadialSettings.FilledFrom(RadialDooberDefaults);
        // Ten objects over 0.5 seconds leave every 0.05; two would leave every 0.25 and are held
        // to 0.1. With a count of zero the loop does not run.
        float interval = MathF.Min(shape.EmitDuration / shape.ObjectCount, LongestEmitInterval);
        double began = Clock.Time;
        for (int i = 0; i < shape.ObjectCount; i++)
        {
            // Times count from the start of the burst, so a slow frame is made up for: at 0.05
            // apart, a frame of 0.1 lets two objects out together.
            while (Clock.Time < began + i * interval)
                yield return Wait.NextFrame;
            Spawn(settings, start);
        }
    }
}
