namespace Harborline.Engine.Tests;

/// <summary>
/// A running engine with an empty scene. A test fails on any logged line that it has not taken out of <see cref="Errors"/>.
/// </summary>
public abstract class EngineFixture : IDisposable
{
    protected EngineFixture()
    {
        GameLoop.Start(new GameSetup());
        Log.Written += OnWritten;
    }

    protected List<string> Heard { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= OnWritten;
        GameLoop.Stop();
        Assert.Empty(Errors);
    }

    protected static void Step(int updates = 1)
    {
        for (var i = 0; i < updates; i++)
            GameLoop.Update();
    }

    protected static void Play(float seconds) => Step((int)MathF.Round(seconds * Clock.UpdatesPerSecond));

    /// <summary>What was heard since the last call, as one line.</summary>
    protected string TakeHeard()
    {
        string line = string.Join(" ", Heard);
        Heard.Clear();
        return line;
    }

    private void OnWritten(LogLevel level, string message) => Errors.Add(message);
}
