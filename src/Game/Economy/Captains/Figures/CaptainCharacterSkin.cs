namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>A look for a figure: a picture for each part that it changes. A part's picture is named after the skin and the part.</summary>
public sealed class CaptainCharacterSkin
{
    [JsonKey("name")] public string Name { get; set; } = "";

    /// <summary>The sorting order of the left arm, which holds things.</summary>
    [JsonKey("armLayer")] public int ArmRLayer { get; set; } = FigureRig.ArmOrder;

    [JsonKey("extraLayer")] public int TorsoExtraLayer { get; set; } = FigureRig.FrontOrder;
    [JsonKey("legsInFront")] public bool ForceLegSpriteLayerTo3 { get; set; }

    /// <summary>Whether the parts also move to this skin's positions.</summary>
    [JsonKey("modified")] public bool IsModifiedCharacter { get; set; }

    [JsonKey("legsAt")] public Vector2 LegPosition { get; set; }
    [JsonKey("torsoAt")] public Vector2 TorsoPosition { get; set; }
    [JsonKey("armLAt")] public Vector2 ArmLPosition { get; set; }
    [JsonKey("armRAt")] public Vector2 ArmRPosition { get; set; }
    [JsonKey("extraAt")] public Vector2 TorsoExtraPosition { get; set; }
    [JsonKey("hatAt")] public Vector2 HatPosition { get; set; }
    [JsonKey("headAt")] public Vector2 HeadPosition { get; set; }

    public Sprite? LegsSprite { get; set; }
    public Sprite? TorsoSprite { get; set; }
    public Sprite? ArmLSprite { get; set; }
    public Sprite? ArmRSprite { get; set; }
    public Sprite? TorsoExtraSprite { get; set; }
    public Sprite? HatSprite { get; set; }
    public Sprite? HeadSprite { get; set; }

    /// <summary>Takes its pictures from wherever its description came from.</summary>
    public CaptainCharacterSkin WithSpritesFrom(Func<string, Sprite?> find)
    {
        LegsSprite = find($"{Name}-Leg");
        TorsoSprite = find($"{Name}-Torso");
        ArmLSprite = find($"{Name}-ArmL");
        ArmRSprite = find($"{Name}-ArmR");
        TorsoExtraSprite = find($"{Name}-Extra");
        HatSprite = find($"{Name}-Hat");
        HeadSprite = find($"{Name}-Head");
        return this;
    }
}
