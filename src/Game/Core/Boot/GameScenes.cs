namespace Harborline.Game.Core.Boot;

/// <summary>The game's two scenes, assembled from what the features list.</summary>
public static class GameScenes
{
    public const int PreloaderIndex = 0;
    public const int GameIndex = 1;
    public const string GameName = "Game";

    public static IReadOnlyList<SceneDefinition> All { get; } = [new("Preloader", BuildPreloader), new(GameName, BuildGame)];

    private static IEnumerable<Node> BuildPreloader() =>
    [
        new Node("Managers").With(new GameManagerController(), new DontDestroyOnLoadBehaviour())
            .Add(FeatureCatalog.CollectParts().BuildManagers()),
        PreloaderSceneLayout.Build().Node,

        // A save can fail here already, and its warning must not wait for the harbour.
        ToastsLayout.BuildOverlayMessages().Node,
    ];

    // Everything hangs below one root, so that a restart can end the scene at once.
    private static IEnumerable<Node> BuildGame()
    {
        var parts = FeatureCatalog.CollectParts();
        return
        [
            GameSceneLayout.Build().Node
                .Add(parts.BuildWorld())
                .Add(HUDControllerLayout.Build(parts.BuildHud()))
                .Add(PopupControllerLayout.Build(parts.BuildPopups()))
                .Add(parts.BuildOverlays()),
        ];
    }
}
