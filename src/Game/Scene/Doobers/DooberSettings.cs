namespace Harborline.Game.Scene.Doobers;

/// <summary>Describes one fly-out: what flies, where to, and what happens when it lands.</summary>
public sealed class DooberSettings
{
    public required PoolManager PoolManager { get; init; }

    /// <summary>Without one, the pooled item keeps its own picture.</summary>
    public Sprite? Sprite { get; set; }

    public Node? TargetTransform { get; set; }

    /// <summary>Bounces on arrival, and comes to rest at scale 1.</summary>
    public Node? Pulsate { get; set; }

    public string HitSound { get; set; } = "";

    /// <summary>The amount on a milestone's card.</summary>
    public double Value { get; set; }

    public float StartScale { get; set; } = 1;
    public float EndScale { get; set; } = 0.8f;
    public CaptainSetting? CaptainSetting { get; set; }
    public BoatSetting? BoatSetting { get; set; }
    public bool IsRadial { get; init; }
    public RadialDooberSettings RadialSettings { get; set; }

    public DooberSettings Clone() => (DooberSettings)MemberwiseClone();
}
