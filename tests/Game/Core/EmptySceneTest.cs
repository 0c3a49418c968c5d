namespace Harborline.Game.Tests.Core;

/// <summary>A running engine with nothing in it, for components that need no game around them.</summary>
public abstract class EmptySceneTest : IDisposable
{
    protected EmptySceneTest()
    {
        GameLoop.Start(new GameSetup { Seed = 1 });
        Log.Written += Record;
    }

    /// <summary>The warnings and errors so far.</summary>
    protected List<string> Complaints { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        GameLoop.Stop();
        Host.Clear();
        GameRestart.ForgetEverything();
        GC.SuppressFinalize(this);
    }

    protected static void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            GameLoop.Update();
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Complaints.Add(message);
    }
}
