namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>
/// A live portrait: a captain's figure that stands in for the picture of an image. It is drawn in place, as a child of that image,
/// so it costs a handful of sprites and is shown, moved and destroyed with it.
/// </summary>
public sealed class RenderTextureCaptain : Component
{
    private const float BustHeight = 80;
    private const float BustWaist = 15;
    private const float FloorMargin = 3;

    private readonly TouchArea touchArea = new();
    private (string? Figure, CaptainCharacterSkin? Costume) subject;

    public PortraitFraming Framing { get; init; }
    public CaptainCharacter? Character { get; private set; }

    public bool StopRaycastTarget
    {
        get => !touchArea.TakesTouches;
        set => touchArea.TakesTouches = !value;
    }

    public static string ObjectNameForCaptain(CaptainSetting captain) => "[RenderTexture] " + captain.Name;

    /// <summary>Always makes a new portrait; <see cref="CaptainPortraits.ShowCaptain"/> keeps one that is still right.</summary>
    public static RenderTextureCaptain CreateFromUIImage(
        CaptainSetting captain, Image image, CaptainCharacterSkin? costume = null, PortraitFraming framing = PortraitFraming.FullBody)
    {
        image.Enabled = false;
        var portrait = new RenderTextureCaptain { Framing = framing, StopRaycastTarget = !image.TakesTouches };
        portrait.With(portrait.touchArea).Named(ObjectNameForCaptain(captain)).Fill();
        if (framing == PortraitFraming.Bust)
            portrait.With(new Mask());
        image.Add(portrait);
        portrait.Initialize(captain, costume);
        portrait.SetLook(image.Material, Color.White);
        return portrait;
    }

    public void Initialize(CaptainSetting captain, CaptainCharacterSkin? costume)
    {
        subject = (captain.PrefabName, costume);
        Node.DestroyChildren();
        Character = CaptainFigures.Create(captain.PrefabName, Node);
        if (Character is null)
            return;
        (Character.IsAnimatedImage, Character.AddShadow) = (true, Framing == PortraitFraming.FullBody);
        Character.Initialize(captain, costume);
        Character.Stand();
        FitFigure();
    }

    public bool Shows(CaptainSetting captain, CaptainCharacterSkin? costume) =>
        subject == (captain.PrefabName, costume) && Node.Name == ObjectNameForCaptain(captain);

    /// <summary>Greys, darkens or restores the whole figure.</summary>
    public void SetLook(Material material, Color tint)
    {
        foreach (var part in Node.GetAllBelow<SpriteRenderer>(includeInactive: true))
            (part.Material, part.Color) = (material, tint);
    }

    protected override void OnEnable() => FitFigure();

    protected override void OnRectChanged() => FitFigure();

    private void FitFigure()
    {
        if (Character is null)
            return;
        var isBust = Framing == PortraitFraming.Bust;
        var side = isBust ? Node.Height : MathF.Max(Node.Width, Node.Height);
        var scale = side / (isBust ? BustHeight : FigureRig.FullHeight);
        Character.Scaled(scale).At(0, -side / 2 + scale * (isBust ? -BustWaist : FloorMargin));
    }
}
