namespace Harborline.Game.Economy.Captains.Figures.Outfits;

public enum Gender
{
    Male,
    Female,
}

/// <summary>Indexes the variations of a garment.</summary>
public enum Skin
{
    Caucasian,
    Hispanic,
    AfricanAmerican,
    Asian,
    MiddleEastern,
}

/// <summary>The catalogue from which an outfit is dressed at random.</summary>
public sealed class ClothingSettings
{
    public required Wardrobe Male { get; init; }
    public required Wardrobe Female { get; init; }

    public Wardrobe For(Gender gender) => gender == Gender.Male ? Male : Female;
}
