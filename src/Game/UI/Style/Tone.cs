namespace Harborline.Game.UI.Style;

/// <summary>The colour of a button, a bar or a header, which tells the player what it does.</summary>
public sealed record Tone(Color Face, Color Lip)
{
    /// <summary>Goes ahead.</summary>
    public static readonly Tone Go = Of(0x6fd13a, 0x3f9a22);

    /// <summary>Costs gems, or simply informs.</summary>
    public static readonly Tone Blue = Of(0x3cb8f5, 0x1d7fc4);

    /// <summary>Unlocks.</summary>
    public static readonly Tone Gold = Of(0xffc933, 0xe08f12);

    /// <summary>Closes or warns.</summary>
    public static readonly Tone Stop = Of(0xf2594b, 0xb8322c);

    /// <summary>Cannot be had just now.</summary>
    public static readonly Tone Grey = Of(0xaab7c4, 0x78879a);

    /// <summary>A special offer or an event.</summary>
    public static readonly Tone Purple = Of(0xb06af0, 0x7d3fc0);

    public static readonly Tone Navy = Of(0x2a5585, 0x1d3f68);

    private static Tone Of(uint face, uint lip) => new(Color.Rgb(face), Color.Rgb(lip));
}
