/*
 * Holds the catalogue's data for one gender, with lists that are empty unless set. Outfit picks an
 * entry from a list at random and, for garments, asks For to choose the variation that fits the
 * skin tone.
 */
namespace Harborline.Game.Economy.Captains.Figures.Outfits;

/// <summary>Everything in a catalogue that one gender can wear.</summary>
public sealed class Wardrobe
{
    public IReadOnlyList<Garment<HeadVariation>> Heads { get; init; } = [];
    public IReadOnlyList<HairColor> Hair { get; init; } = [];
    public IReadOnlyList<Sprite> Mouths { get; init; } = [];
    public IReadOnlyList<Sprite> Noses { get; init; } = [];
    public IReadOnlyList<Garment<ShirtVariation>> Shirts { get; init; } = [];
    public IReadOnlyList<Garment<GloveVariation>> Gloves { get; init; } = [];
    public IReadOnlyList<Garment<PantVariation>> Pants { get; init; } = [];
    public IReadOnlyList<Garment<ShoeVariation>> Shoes { get; init; } = [];
}

/// <summary>An item with a variation for each skin tone, or a single one for all.</summary>
public sealed record Garment<T>(string Name, params IReadOnlyList<T> SkintoneVariations)
{
    /// <summary>
    /// A lone variation serves all tones. Otherwise the list must follow the order of Skin: Asian
    /// has the value 3, so it takes the fourth entry, and a list that is too short or empty throws.
    /// </summary>
    public T For(Skin skintone) => SkintoneVariations[SkintoneVariations.Count == 1 ? 0 : (int)skintone];
}

public sealed record HairColor(string HairColorName, IReadOnlyList<Sprite> StyleVariations, IReadOnlyList<Sprite> EyebrowVariations);

public sealed record HeadVariation(Sprite? Head);

/// <summary>
/// LowerArmBack comes before LowerArmForward here but after it in GloveVariation, and the compiler
/// cannot catch a swap between two sprites.
/// </summary>
public sealed record ShirtVariation(Sprite? Torso, Sprite? ArmForward, Sprite? ArmBack, Sprite? LowerArmBack, Sprite? LowerArmForward);

public sealed record GloveVariation(Sprite? LowerArmForward, Sprite? ForwardHand, Sprite? LowerArmBack, Sprite? BackHand);

public sealed record PantVariation(Sprite? Hips, Sprite? LegForward, Sprite? LegBack);

public sealed record ShoeVariation(Sprite? FootForward, Sprite? FootBack);
