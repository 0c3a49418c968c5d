namespace Harborline.Game.Economy.Captains.Figures;

/// <summary>The cast: a template for each figure, and the usual ways to put one on stage.</summary>
public static class CaptainFigures
{
    /// <summary>The resource that lists every figure's own look.</summary>
    public const string CastPath = "Figures/Cast";

    public static Template Shadow { get; } =
        new("[Character] Shadow", () => new SpriteRenderer { Sprite = Art.Get("Figure-Shadow"), SortingOrder = FigureRig.CapeOrder - 1 });

    public static Template Poof { get; } = Template.Of("PoofEffect", PoofEffect.Build);

    public static IEnumerable<Template<CaptainCharacter>> LoadTemplates() =>
        (GameJson.Read<List<CaptainCharacterSkin>>(FileHelper.LoadResource(CastPath)) ?? [])
        .Select(look => Template.Of(look.Name, () => FigureRig.Build(look.WithSpritesFrom(Art.Find))));

    /// <summary>The figure of that template name, with its feet on <paramref name="parent"/>.</summary>
    public static CaptainCharacter? Create(string? templateName, Node parent) =>
        AssetManager.Existing?.FindPrefab<CaptainCharacter>(templateName)?.Instantiate(parent);

    /// <summary>Replaces whatever is below <paramref name="root"/> with the captain's figure, dressed as they are now.</summary>
    public static CaptainCharacter? Place(CaptainSetting captain, Node root)
    {
        root.DestroyChildren();
        var figure = Create(captain.PrefabName, root);
        figure?.Initialize(captain);
        return figure;
    }
}
