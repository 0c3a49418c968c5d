namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>The skeleton that every figure shares. It faces the viewer, with its feet on the origin.</summary>
public static class FigureRig
{
    /// <summary>To the top of an ordinary cap.</summary>
    public const float Height = 88;

    /// <summary>To the tip of the tallest hat.</summary>
    public const float FullHeight = 104;

    /// <summary>How far the arms hang away from the body, in degrees.</summary>
    public const float ArmSpread = 14;

    public const int CapeOrder = 0;
    public const int LegOrder = 1;
    public const int ArmOrder = 2;
    public const int TorsoOrder = 4;
    public const int FrontOrder = 5;
    public const int HeadOrder = 6;

    public const string Root = "root";
    public const string Body = Root + "/hips_ROOT";
    public const string Hips = Body + "/hips";
    public const string Legs = Hips + "/legs";
    public const string Torso = Hips + "/torso";
    public const string ArmRight = Torso + "/Arm-R";
    public const string ArmLeft = Torso + "/Arm-L";
    public const string Head = Torso + "/head";

    public const string LegSprite = Legs + "/hips_sprite";

    /// <summary>The mirror image of <see cref="LegSprite"/>, so that the legs can step one at a time.</summary>
    public const string OtherLegSprite = Legs + "/other_leg_sprite";

    public const string TorsoSprite = Torso + "/torso/body_sprite";
    public const string TorsoExtraSprite = TorsoSprite + "/torso_extra_sprite";
    public const string ArmRightSprite = ArmRight + "/arm_r_sprite";
    public const string ArmLeftSprite = ArmLeft + "/arm_l_sprite";
    public const string HeadSprite = Head + "/head_sprite";
    public const string HatSprite = HeadSprite + "/hat_sprite";

    public static Vector2 Waist => new(0, 14);
    public static Vector2 Neck => new(0, 40);

    /// <summary>The left one, which the viewer sees on the right.</summary>
    public static Vector2 Shoulder => new(15, 36);

    public static CaptainCharacter Build(CaptainCharacterSkin look)
    {
        var shoulder = Shoulder - Waist;
        var legs = new Node("legs").Add(
            Part("hips_sprite", look.LegsSprite, LegOrder),
            Part("other_leg_sprite", look.LegsSprite, LegOrder).Scaled(-1, 1));
        var torso = new Node("torso").At(0, Waist.Y).Add(
            new Node("torso").Add(Part("body_sprite", look.TorsoSprite, TorsoOrder)
                .Add(OptionalPart("torso_extra_sprite", look.TorsoExtraSprite, look.TorsoExtraLayer))),
            new Node("Arm-R").At(-shoulder.X, shoulder.Y).Rotated(-ArmSpread).Add(Part("arm_r_sprite", look.ArmRSprite, ArmOrder)),
            new Node("Arm-L").At(shoulder.X, shoulder.Y).Rotated(ArmSpread).Add(Part("arm_l_sprite", look.ArmLSprite, look.ArmRLayer)),
            new Node("head").At(0, Neck.Y - Waist.Y).Add(Part("head_sprite", look.HeadSprite, HeadOrder)
                .Add(OptionalPart("hat_sprite", look.HatSprite, HeadOrder))));

        // The outfit has no slots here: when it starts, it would take off a costume that was put on before.
        var outfit = new Outfit { ManualAssignment = { Head = Art.Find($"{look.Name}-Face") } };
        return new CaptainCharacter()
            .With(new SortingGroup(), new Animator(FigureAnimations.Standing), outfit)
            .Add(new Node(Root).Add(new Node("hips_ROOT").Add(new Node("hips").Add(legs, torso))));
    }

    private static SpriteRenderer Part(string name, Sprite? sprite, int order) =>
        new SpriteRenderer { Sprite = sprite, SortingOrder = order }.Named(name);

    private static SpriteRenderer? OptionalPart(string name, Sprite? sprite, int order) =>
        sprite is null ? null : Part(name, sprite, order);
}
