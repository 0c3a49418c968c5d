namespace Harborline.Game.Scene.CutScenes.Stage;

/// <summary>An extra: one figure out of several.</summary>
public sealed class CutSceneRandomCharacter : BaseCutSceneComponent
{
    /// <summary>Names of figure templates.</summary>
    public required IReadOnlyList<string> CharactersToChooseFrom { get; init; }

    /// <summary>Null for its own node.</summary>
    public Node? Root { get; init; }

    public float CharacterScale { get; init; } = 1;
    public bool StandOnStart { get; init; } = true;
    public bool WaveOnStart { get; init; }

    /// <summary>Zero for no further waves.</summary>
    public float WaveInterval { get; init; } = 0.75f;

    protected override void OnStart()
    {
        if (CaptainFigures.Create(CharactersToChooseFrom.Random(), Root ?? Node) is not { } figure)
            return;
        figure.SetRootScale(CharacterScale);
        if (StandOnStart)
            figure.Stand();
        if (WaveOnStart)
            figure.Wave();
        if (WaveInterval > 0)
            figure.WaveOnInterval(WaveInterval);
    }
}
