namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>How much of a figure a portrait shows.</summary>
public enum PortraitFraming
{
    /// <summary>From hat to boots, in a square as large as the image's longer side.</summary>
    FullBody,

    /// <summary>From the waist up, cut off at the image's edges.</summary>
    Bust,
}
