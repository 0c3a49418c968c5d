/*
 * Renders the recipes for music and effects in parallel, writes each as a WAV file, and then
 * writes a JSON catalogue of them.
 */
using System.Text.Json;
using Harborline.Content.Building;

namespace Harborline.Content.Sounds;

/// <summary>Synthesises every sound and writes the catalogue from which the game knows them.</summary>
public static class SoundBank
{
    public static IEnumerable<SoundRecipe> Recipes => MusicRecipes.All.Concat(EffectRecipes.All);

    public static void Write(ContentBuild build) => build.Cached("sounds", ["src/Content/Sounds"], () =>
    {
        // The query runs only at ToList below, so the WAV files are written before the catalogue,
        // and AsOrdered keeps its entries in recipe order.
        var clips = Recipes.AsParallel().AsOrdered().Select(recipe =>
        {
            var mix = recipe.Render();
            build.BuiltIn.Write($"sounds/{recipe.Name}.wav", mix.ToWav());
            return new SoundClip(recipe.Name, recipe.Category, mix.Loops, mix.Seconds);
        });
        build.BuiltIn.Write($"sounds/{SoundClip.CatalogueFile}", JsonSerializer.Serialize(clips.ToList()));
    });
}
