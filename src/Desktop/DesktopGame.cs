using System.Runtime;
using Harborline.Desktop.Sdl;
using Harborline.Services;
using Harborline.Services.Storage;

namespace Harborline.Desktop;

/// <summary>The game in a window: the loop that feeds it input and time, and shows and sounds what it does.</summary>
public sealed class DesktopGame
{
    private const int UnfocusedFrameRate = 20;

    // A popup that comes to rest has its sprites rasterised anew at their size, a few in each frame, so that no frame is long.
    private static readonly TimeSpan RasterisingBudget = TimeSpan.FromMilliseconds(4);

    private readonly GameWindow window;
    private readonly SdlAudio audio;
    private readonly GameSession session;
    private readonly FramePacer pacer = new(TimeProvider.System);
    private int updatesSinceDraw;

    private DesktopGame(GameWindow window, SdlAudio audio, GameSession session) =>
        (this.window, this.audio, this.session) = (window, audio, session);

    /// <summary>Returns when the player has quit.</summary>
    /// <exception cref="SessionException">The game cannot start.</exception>
    public static void Play(SessionOptions options, string? link, FrameReport? report = null)
    {
        // The runtime notes which code a run needs, and at the next start compiles it ahead on another core.
        ProfileOptimization.SetProfileRoot(DataFolder.CacheIn(options.DataDirectory));
        ProfileOptimization.StartProfile("start.profile");
        GameSession.WarmUp();
        DrawingCaches.RasterisingBudget = RasterisingBudget;

        using var window = new GameWindow();
        using var audio = new SdlAudio(ContentPaths.Sounds);
        using var session = GameSession.Start(options with { Desktop = new SdlDesktop(), Audio = audio });
        var hasSound = audio.Open();
        Log.Info($"Drawing with {window.Renderer}, {(hasSound ? "with" : "without")} sound");
        if (link is not null)
            session.OpenLink(link);

        try
        {
            window.Show();
            new DesktopGame(window, audio, session).Run(report);
        }
        catch (Exception error)
        {
            Log.Error("The frame loop failed", error);
            throw;
        }
        finally
        {
            session.Quit();
        }
    }

    private void Run(FrameReport? report)
    {
        for (window.Events.Poll(); !window.Events.IsClosing && !session.QuitRequested; window.Events.Poll())
        {
            if (window.Events.IsMinimised || pacer.HasStalled)
                SitOutPause();
            else
                PlayFrame(report);
        }
    }

    private void SitOutPause()
    {
        session.Pause();
        audio.Pause();
        while (window.Events is { IsMinimised: true, IsClosing: false })
        {
            window.Events.Await(session.Reminders.UntilNext);
            while (session.Reminders.TakeDue() is { } reminder)
                window.Remind(reminder.Text);
        }

        window.ForgetReminder();
        if (window.Events.IsClosing)
            return;

        audio.Resume();
        session.Resume();
        pacer.Restart();
    }

    private void PlayFrame(FrameReport? report)
    {
        for (var due = pacer.TakeDueUpdates(); due > 0 && !session.QuitRequested; due--)
        {
            session.Update();
            updatesSinceDraw++;
        }

        audio.Pump();
        var frameRate = window.Events.HasFocus ? Clock.TargetFrameRate : UnfocusedFrameRate;
        if (updatesSinceDraw * frameRate >= Clock.UpdatesPerSecond)
        {
            updatesSinceDraw = 0;
            window.Draw();
            report?.Drawn();
        }

        GameWindow.Sleep(pacer.UntilNextUpdate);
    }
}
