namespace Harborline.Playtest.Driving;

/// <summary>Watching cut-scenes. They play only with <see cref="DriverOptions.PlaysStory"/>.</summary>
public static class Stories
{
    public static CutSceneController? Scene => NarrativeManager.Existing?.ActiveCutScene;

    /// <summary>Taps through the scene that is on, until the game is back. False when none is on.</summary>
    /// <param name="read">Is called at each line, before it is tapped away.</param>
    public static bool WatchStory(this GameDriver game, Action<CutSceneSpeechBubble>? read = null)
    {
        if (!NarrativeManager.IsCutSceneActive)
            return false;

        while (true)
        {
            game.WaitUntil(() => !NarrativeManager.IsCutSceneActive || Line is { IsComplete: true });
            if (Line is not { } line)
                return true;
            read?.Invoke(line);
            game.TapAt(Screen.Size / 2);
        }
    }

    private static CutSceneSpeechBubble? Line => Scene?.ActiveStep?.Node.GetBelow<CutSceneSpeechBubble>();
}
