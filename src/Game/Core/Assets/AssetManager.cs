namespace Harborline.Game.Core.Assets;

/// <summary>Finds art and templates by name: among the built-in ones, and then in the current location's skin.</summary>
public sealed class AssetManager : Singleton<AssetManager>
{
    private static readonly Material[] Materials = [Material.Greyscale, Material.Default with { Name = "Default UI Material" }];

    public IReadOnlyList<Template> Prefabs { get; init; } = [];
    public IReadOnlyList<AnimatorController> AnimatorControllers { get; init; } = [];

    private static LocationSkin? CurrentSkin => LocationSkinManager.Existing?.CurrentLocationSkin;

    public static Material? FindMaterial(string? name) => Materials.FirstRow(name, static (material, wanted) => material.Name == wanted);

    /// <summary>A built-in sprite hides a skin's sprite of the same name.</summary>
    public Sprite? FindSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("Unable to find sprite by name: ''");
            return null;
        }

        return Art.Find(name) ?? CurrentSkin?.Sprites.FirstRow(name, static (sprite, wanted) => sprite.Name == wanted);
    }

    public Template? FindPrefab(string? name)
    {
        var prefab = Prefabs.FirstRow(name, static (template, wanted) => template.Name == wanted);
        if (prefab == null)
        {
            Log.Warning("Failed to find prefab: " + name);
            MissingAssets.Report("template", name ?? "");
        }

        return prefab;
    }

    /// <summary>The template of that name, if what it builds is a <typeparamref name="T"/>.</summary>
    public Template<T>? FindPrefab<T>(string? name) where T : SceneObject => FindPrefab(name) as Template<T>;

    public CaptainCharacterSkin? FindCharacterSkin(string? name) =>
        CurrentSkin?.CharacterSkins.FirstRow(name, static (skin, wanted) => skin.Name == wanted)?.WithSpritesFrom(FindSprite);

    public AnimatorController? FindAnimatorController(string? name) =>
        AnimatorControllers.FirstRow(name, static (controller, wanted) => controller.Name == wanted);

    public AnimationClip? FindAnimationClip(string? name) =>
        AnimatorControllers.SelectMany(controller => controller.Clips).FirstOrDefault(clip => clip.Name == name);
}
