namespace Harborline.Game.Scene.Doobers;

/// <summary>The shape of a burst. Whatever is left at zero is taken from the controller's defaults.</summary>
public readonly record struct RadialDooberSettings
{
    public int ObjectCount { get; init; }

    /// <summary>The share of the way that is covered, over time. Its last key ends the flight.</summary>
    public AnimationCurve? MoveAnimCurve { get; init; }

    public AnimationCurve? ScaleAnimCurve { get; init; }

    /// <summary>How far from the start an item may appear.</summary>
    public float EmitRadius { get; init; }

    public float EmitDuration { get; init; }

    /// <summary>Degrees a second.</summary>
    public float SpinSpeed { get; init; }

    /// <summary>Seconds after it appears at which an item counts as arrived.</summary>
    public float TargetHitTime { get; init; }

    public RadialDooberSettings FilledFrom(RadialDooberSettings defaults) => new()
    {
        ObjectCount = ObjectCount > 0 ? ObjectCount : defaults.ObjectCount,
        MoveAnimCurve = MoveAnimCurve is { Keys.Count: > 0 } ? MoveAnimCurve : defaults.MoveAnimCurve,
        ScaleAnimCurve = ScaleAnimCurve is { Keys.Count: > 0 } ? ScaleAnimCurve : defaults.ScaleAnimCurve,
        EmitRadius = EmitRadius > 0 ? EmitRadius : defaults.EmitRadius,
        EmitDuration = EmitDuration > 0 ? EmitDuration : defaults.EmitDuration,
        SpinSpeed = SpinSpeed != 0 ? SpinSpeed : defaults.SpinSpeed,
        TargetHitTime = TargetHitTime > 0 ? TargetHitTime : defaults.TargetHitTime,
    };
}
