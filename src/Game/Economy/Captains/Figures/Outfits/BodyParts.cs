/*
 * Holds one nullable reference for each body part in a fixed array, which can be reached by name
 * or by index. Sprites and renderers share this layout, so an index means the same part in both,
 * and Outfit relies on that to copy between them in a loop.
 */
namespace Harborline.Game.Economy.Captains.Figures.Outfits;

/// <summary>One thing for each part of a dressed body.</summary>
public abstract class BodyParts<T> where T : class
{
    /// <summary>
    /// Must stay one above the highest index below, 16 + 1 = 17, because it sizes the array and
    /// bounds Outfit's loops.
    /// </summary>
    public const int Count = 17;

    private readonly T?[] parts = new T?[Count];

    public T? Head { get => parts[0]; set => parts[0] = value; }
    public T? Eyes { get => parts[1]; set => parts[1] = value; }
    public T? Nose { get => parts[2]; set => parts[2] = value; }
    public T? Mouth { get => parts[3]; set => parts[3] = value; }
    public T? Hair { get => parts[4]; set => parts[4] = value; }
    public T? Torso { get => parts[5]; set => parts[5] = value; }
    public T? Hips { get => parts[6]; set => parts[6] = value; }
    public T? BackArmUpper { get => parts[7]; set => parts[7] = value; }
    public T? BackArmLower { get => parts[8]; set => parts[8] = value; }
    public T? BackHand { get => parts[9]; set => parts[9] = value; }
    public T? FrontArmUpper { get => parts[10]; set => parts[10] = value; }
    public T? FrontArmLower { get => parts[11]; set => parts[11] = value; }
    public T? FrontHand { get => parts[12]; set => parts[12] = value; }
    public T? FrontLeg { get => parts[13]; set => parts[13] = value; }
    public T? FrontFoot { get => parts[14]; set => parts[14] = value; }
    public T? BackLeg { get => parts[15]; set => parts[15] = value; }
    public T? BackFoot { get => parts[16]; set => parts[16] = value; }

    /// <summary>
    /// Takes 0 to 16 and throws outside that range; null stands for a part that is not there.
    /// </summary>
    public T? this[int index] { get => parts[index]; set => parts[index] = value; }
}

/// <summary>What an outfit wears.</summary>
public sealed class ClothingSprites : BodyParts<Sprite>;

/// <summary>Where an outfit shows it.</summary>
public sealed class OutfitParts : BodyParts<SpriteRenderer>;
