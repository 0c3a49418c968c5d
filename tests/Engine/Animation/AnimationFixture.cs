namespace Harborline.Engine.Tests.Animation;

/// <summary>A running engine with a figure whose arm rests at ten degrees.</summary>
public abstract class AnimationFixture : IDisposable
{
    protected AnimationFixture()
    {
        GameLoop.Start(new GameSetup());
        Scenes.Add(Figure.Add(Arm));
        Log.Written += OnWritten;
    }

    protected Node Figure { get; } = new("Figure");

    protected Node Arm { get; } = new Node("Arm").Rotated(10);

    protected List<string> Heard { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= OnWritten;
        GameLoop.Stop();
        Assert.Empty(Errors);
    }

    protected static void Play(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * Clock.UpdatesPerSecond); i++)
            GameLoop.Update();
    }

    private void OnWritten(LogLevel level, string message) => Errors.Add(message);
}
