/*
 * Looks up the skin for SkinType and applies it to the images, renderers and decoration node it
 * was given, each of which may be null. Refresh does the work when the component is enabled, and
 * callers must run it again after changing SkinType, since setting the property repaints nothing.
 * The skin it finds stays in Skin, from which ShowOpen takes the open body.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>Dresses whichever views of a crate it is given in the skin of one crate type.</summary>
public sealed class SkinnedCrateIcon : BaseComponent
{
    private const float DecorationSize = 30;

    /// <summary>
    /// The decorations made by the last Refresh, remembered so that the next one destroys just
    /// these and not other children of CenterBoxTransform.
    /// </summary>
    private readonly List<Node> skinObjects = [];

    public CrateSkinsPrefab CrateSkinsPrefab { get; init; } = CrateSkinsPrefab.Reference;
    public CrateSkinType SkinType { get; set; }

    public SpriteRenderer? BodySpriteRenderer { get; init; }
    public Image? BodyImage { get; init; }
    public SpriteRenderer? HighlightSpriteRenderer { get; init; }
    public Image? HighlightImage { get; init; }
    public Image? IconImage { get; init; }
    public Node? CenterBoxTransform { get; init; }

    public CrateSkin? Skin { get; private set; }

    /// <summary>A type without a skin leaves the views as they are.</summary>
    public CrateSkin? Refresh()
    {
        // Skin is overwritten even when the lookup finds nothing, so ShowOpen then has no effect,
        // although the earlier body is still on view.
        Skin = CrateSkinsPrefab.GetSkinByType(SkinType);
        if (Skin is not { } skin)
        {
            Log.Warning($"Unable to find skin by type: {SkinType}");
            return null;
        }

        ShowBody(skin.BodySprite);
        HighlightImage?.Color = skin.HighlightColor;
        HighlightSpriteRenderer?.Color = skin.HighlightColor;
        IconImage?.Sprite = skin.IconSprite;
        Decorate(skin);
        return skin;
    }

    public void ShowOpen() => ShowBody(Skin?.BodyOpenSprite);

    protected override void OnEnable() => Refresh();

    private void ShowBody(Sprite? sprite)
    {
        // A skin that lacks this sprite keeps the body already shown instead of blanking it.
        if (sprite is null)
            return;

        BodyImage?.Sprite = sprite;
        BodySpriteRenderer?.Sprite = sprite;
    }

    private void Decorate(CrateSkin skin)
    {
        skinObjects.ForEach(decoration => decoration.DestroyNow());
        skinObjects.Clear();
        if (CenterBoxTransform is null)
            return;

        skinObjects.AddRange(skin.CenterBoxPrefabs.Select(key =>
            Kit.Icon(key, DecorationSize).With(new Sway { Breath = 0.25f, Period = 1.2f }).Node));
        CenterBoxTransform.Add(skinObjects);
    }
}
