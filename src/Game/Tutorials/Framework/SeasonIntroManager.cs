namespace Harborline.Game.Tutorials.Framework;

/// <summary>A word of welcome to the current harbour. It waits to be shown, and has no moment of its own.</summary>
public sealed class SeasonIntroManager : BaseTutorialManager<SeasonIntroManager>;

public sealed class SeasonIntroStep : SpeakingStep;
