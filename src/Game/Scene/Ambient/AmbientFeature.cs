/*
 * Registers the templates Stroller-1 to Stroller-4, each building the Townsfolk figure of the same
 * number as a walking NPCCharacter.
 */
namespace Harborline.Game.Scene.Ambient;

public sealed class AmbientFeature : Feature
{
    private const int TownsfolkCount = 4;

    public override void Register(SceneParts parts)
    {
        foreach (var number in Enumerable.Range(1, TownsfolkCount))
            parts.Template($"Stroller-{number}", () => Stroller($"Townsfolk-{number}"));
    }

    private static Node Stroller(string figureName)
    {
        var figure = AssetManager.Instance.FindPrefab<CaptainCharacter>(figureName)?.Build();
        // NPCCharacter puts a shadow at the legs, so the figure's own is turned off.
        figure?.AddShadow = false;
        return new Node().Add(figure?.With(new NPCCharacter { AddShadow = true, WalkOnStart = true }));
    }
}
