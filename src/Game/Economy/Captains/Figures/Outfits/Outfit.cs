/*
 * Dresses a figure by putting sprites on the renderers in ClothingSlots. On start it either copies
 * ManualAssignment to them or calls Randomize, which draws from the catalogue straight onto the
 * renderers and then reads them back into ManualAssignment. The garment draws depend on Gender and
 * Skintone, so those two must be drawn first.
 */
namespace Harborline.Game.Economy.Captains.Figures.Outfits;

/// <summary>Dresses a character part by part, as assigned by hand or at random from a catalogue.</summary>
public sealed class Outfit : Component
{
    public ClothingSettings? Clothes { get; set; }
    public bool RandomizeOnStart { get; set; }
    public Gender Gender { get; private set; }
    public Skin Skintone { get; private set; }
    public ClothingSprites ManualAssignment { get; } = new();
    public OutfitParts ClothingSlots { get; } = new();

    /// <summary>
    /// Looked up again at each use, so it follows Gender at once. Without a catalogue it is null,
    /// and each Pick from it gives null.
    /// </summary>
    private Wardrobe? Wardrobe => Clothes?.For(Gender);

    public void SetParts()
    {
        // A slot without a renderer is skipped, but an empty assignment clears the sprite of a
        // renderer that is there.
        for (var part = 0; part < OutfitParts.Count; part++)
            ClothingSlots[part]?.Sprite = ManualAssignment[part];
    }

    /// <summary>Draws a new look and makes it the manual assignment.</summary>
    public void Randomize()
    {
        RandGender();
        RandSkintone();
        RandHead();
        // RandUpperBody also writes both lower arms, so in this order the shirt's sprites replace
        // the glove's there.
        RandGloves();
        RandUpperBody();
        RandPants();
        RandShoes();

        // The loop overwrites each part, so the assigned nose is set aside and put back if the
        // draw gave none, as with a wardrobe that has no noses.
        var nose = ManualAssignment.Nose;
        for (var part = 0; part < OutfitParts.Count; part++)
            ManualAssignment[part] = ClothingSlots[part]?.Sprite;
        ManualAssignment.Nose ??= nose;
    }

    public void RandGender() => Gender = Rng.Range(0, 2) == 0 ? Gender.Male : Gender.Female;

    /// <summary>
    /// The range comes from the enum, so a new tone is drawn without a change here, but garments
    /// with several variations then need one for it.
    /// </summary>
    public void RandSkintone() => Skintone = (Skin)Rng.Range(0, Enum.GetValues<Skin>().Length);

    public void RandHead()
    {
        ClothingSlots.Head?.Sprite = Pick(Wardrobe?.Heads)?.For(Skintone).Head;
        // Hair and eyebrows come from the same entry, which keeps them matched; the eyebrow sprite
        // goes into the Eyes slot.
        var hair = Pick(Wardrobe?.Hair);
        ClothingSlots.Hair?.Sprite = Pick(hair?.StyleVariations);
        ClothingSlots.Eyes?.Sprite = Pick(hair?.EyebrowVariations);
        ClothingSlots.Nose?.Sprite = Pick(Wardrobe?.Noses);
        ClothingSlots.Mouth?.Sprite = Pick(Wardrobe?.Mouths);
    }

    public void RandGloves()
    {
        var glove = Pick(Wardrobe?.Gloves)?.For(Skintone);
        ClothingSlots.FrontHand?.Sprite = glove?.ForwardHand;
        ClothingSlots.FrontArmLower?.Sprite = glove?.LowerArmForward;
        ClothingSlots.BackArmLower?.Sprite = glove?.LowerArmBack;
        ClothingSlots.BackHand?.Sprite = glove?.BackHand;
    }

    public void RandUpperBody()
    {
        var shirt = Pick(Wardrobe?.Shirts)?.For(Skintone);
        ClothingSlots.Torso?.Sprite = shirt?.Torso;
        ClothingSlots.FrontArmUpper?.Sprite = shirt?.ArmForward;
        ClothingSlots.BackArmUpper?.Sprite = shirt?.ArmBack;
        ClothingSlots.BackArmLower?.Sprite = shirt?.LowerArmBack;
        ClothingSlots.FrontArmLower?.Sprite = shirt?.LowerArmForward;
    }

    public void RandPants()
    {
        var pants = Pick(Wardrobe?.Pants)?.For(Skintone);
        ClothingSlots.Hips?.Sprite = pants?.Hips;
        ClothingSlots.FrontLeg?.Sprite = pants?.LegForward;
        ClothingSlots.BackLeg?.Sprite = pants?.LegBack;
    }

    public void RandShoes()
    {
        var shoes = Pick(Wardrobe?.Shoes)?.For(Skintone);
        ClothingSlots.FrontFoot?.Sprite = shoes?.FootForward;
        ClothingSlots.BackFoot?.Sprite = shoes?.FootBack;
    }

    protected override void OnStart()
    {
        if (RandomizeOnStart)
            Randomize();
        else
            SetParts();
    }

    /// <summary>
    /// Null for a missing or empty list, which makes the callers clear the slot.
    /// </summary>
    private static T? Pick<T>(IReadOnlyList<T>? items) where T : class => items is { Count: > 0 } ? items[Rng.Range(0, items.Count)] : null;
}
