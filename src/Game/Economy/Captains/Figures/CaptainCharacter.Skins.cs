/*
 * Swaps the pictures, positions and drawing orders of a figure's parts, which are found by their
 * FigureRig paths. The first ApplySkin records the figure's own look in defaultSkin; each call
 * then puts that look back before laying the new skin over it, so skins replace one another
 * instead of piling up. CaptainSkin is set by the code that picks a costume, and AttachedSkin by
 * ApplySkin.
 */
namespace Harborline.Game.Economy.Captains.Figures;

// Changing the figure's look.
public sealed partial class CaptainCharacter
{
    private const int OrderWithoutParent = 10;
    /// <summary>
    /// Lies between ArmOrder (2) and TorsoOrder (4), so raised legs cover arms at the usual order
    /// but stay behind the torso.
    /// </summary>
    private const int RaisedLegOrder = 3;

    private PartLook[]? defaultSkin;

    /// <summary>The costume last chosen.</summary>
    public CaptainCharacterSkin? CaptainSkin { get; private set; }

    /// <summary>The skin that shows now.</summary>
    public CaptainCharacterSkin? AttachedSkin { get; private set; }

    public SpriteRenderer? SpriteRendererLegs => SpriteRendererAtPath(FigureRig.LegSprite);
    public SpriteRenderer? SpriteRendererOtherLeg => SpriteRendererAtPath(FigureRig.OtherLegSprite);
    public SpriteRenderer? SpriteRendererTorso => SpriteRendererAtPath(FigureRig.TorsoSprite);
    /// <summary>
    /// FigureRig.Build leaves out this part and the hat when the look has no picture for them, so
    /// these two are created on demand.
    /// </summary>
    public SpriteRenderer? SpriteRendererTorsoFront => SpriteRendererAtPath(FigureRig.TorsoExtraSprite, createIfNotExist: true);
    public SpriteRenderer? SpriteRendererArmRight => SpriteRendererAtPath(FigureRig.ArmRightSprite);
    public SpriteRenderer? SpriteRendererArmLeft => SpriteRendererAtPath(FigureRig.ArmLeftSprite);
    public SpriteRenderer? SpriteRendererHead => SpriteRendererAtPath(FigureRig.HeadSprite);
    public SpriteRenderer? SpriteRendererHat => SpriteRendererAtPath(FigureRig.HatSprite, createIfNotExist: true);

    /// <summary>
    /// Finds the renderer at the path, or creates the last node of the path if asked to. The parent
    /// must already exist, otherwise the result is null. For HatSprite the parent is `head_sprite`,
    /// and a new `hat_sprite` takes over its sorting order and layer.
    /// </summary>
    public SpriteRenderer? SpriteRendererAtPath(string path, bool createIfNotExist = false)
    {
        if (Node.Find(path) is { } found)
            return found.Get<SpriteRenderer>();

        // Without a slash the index is -1: the figure's own node becomes the parent, and the name
        // is cut from position 0, which is the whole path.
        var slash = path.LastIndexOf('/');
        if (!createIfNotExist || (slash < 0 ? Node : Node.Find(path.AsSpan(0, slash))) is not { } parent)
            return null;

        var above = parent.Get<SpriteRenderer>();
        var part = new SpriteRenderer
        {
            SortingOrder = above?.SortingOrder ?? OrderWithoutParent,
            SortingLayer = above?.SortingLayer ?? SortingLayer.Default,
        };
        parent.Add(part.Named(path[(slash + 1)..]));
        return part;
    }

    /// <summary>Parts that the skin lacks, or all of them when there is none, show the figure's own look.</summary>
    public void ApplySkin(CaptainCharacterSkin? skin)
    {
        // Must come before any dressing, or a costume would be remembered as the figure's own
        // look.
        if (defaultSkin is null)
            GrabDefaultSkin();
        // Without this reset, a hat from the last skin would stay on under a skin that has none.
        ApplyDefaultSkin();
        AttachedSkin = skin;
        if (skin is null)
            return;

        // Null leaves a part at the order that the reset has just given it.
        int? legOrder = skin.ForceLegSpriteLayerTo3 ? RaisedLegOrder : null;
        Dress(SpriteRendererLegs, skin.LegsSprite, skin.LegPosition, legOrder);
        // Both legs share one picture and the second is mirrored, so its x is negated: (3, 2)
        // becomes (-3, 2).
        Dress(SpriteRendererOtherLeg, skin.LegsSprite, skin.LegPosition * new Vector2(-1, 1), legOrder);
        Dress(SpriteRendererTorso, skin.TorsoSprite, skin.TorsoPosition);
        // The left arm takes ArmRLayer, as it does in FigureRig.Build; the right arm keeps its
        // order.
        Dress(SpriteRendererArmLeft, skin.ArmLSprite, skin.ArmLPosition, skin.ArmRLayer);
        Dress(SpriteRendererArmRight, skin.ArmRSprite, skin.ArmRPosition);
        Dress(SpriteRendererTorsoFront, skin.TorsoExtraSprite, skin.TorsoExtraPosition, skin.TorsoExtraLayer);
        Dress(SpriteRendererHat, skin.HatSprite, skin.HatPosition);
        Dress(SpriteRendererHead, skin.HeadSprite, skin.HeadPosition);

        // A part without a new picture is left alone. Positions count just for modified skins, so
        // for others an unset (0, 0) does not move anything.
        void Dress(SpriteRenderer? part, Sprite? sprite, Vector2 position, int? order = null)
        {
            if (part is null || sprite is null)
                return;
            (part.Sprite, part.SortingOrder) = (sprite, order ?? part.SortingOrder);
            if (skin.IsModifiedCharacter)
                part.Node.LocalPosition = position;
        }
    }

    public void ApplyDefaultSkin()
    {
        foreach (var (part, sprite, position, order) in defaultSkin ?? [])
            (part.Sprite, part.Node.LocalPosition, part.SortingOrder) = (sprite, position, order);
    }

    /// <summary>Remembers the present look as the figure's own.</summary>
    public void GrabDefaultSkin()
    {
        // A leg in mid-stride or a hat in mid-air must not be remembered there.
        Animator.Restart();
        // Reading the torso front and the hat creates them if absent. They are then recorded
        // without a picture, which is how the reset later empties them.
        SpriteRenderer?[] parts =
        [
            SpriteRendererLegs, SpriteRendererOtherLeg, SpriteRendererTorso, SpriteRendererArmLeft, SpriteRendererArmRight,
            SpriteRendererTorsoFront, SpriteRendererHat, SpriteRendererHead,
        ];
        defaultSkin = [.. parts.OfType<SpriteRenderer>()
            .Select(part => new PartLook(part, part.Sprite, part.Node.LocalPosition, part.SortingOrder))];
    }

    public void CreatePoofEffect()
    {
        if (Node.Find(FigureRig.Root) is { } root)
            CaptainFigures.Poof.InstantiateNode(root);
    }

    private readonly record struct PartLook(SpriteRenderer Part, Sprite? Sprite, Vector2 Position, int Order);
}
