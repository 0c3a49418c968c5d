using System.Runtime;
using Harborline.Desktop.Sdl;
using Harborline.Game.Core.Boot;
using Harborline.Game.Core.Text;
using Harborline.Game.Platform;
using Harborline.Services;
using Harborline.Services.Machine;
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
    private int drawnScene = -1;

    private DesktopGame(GameWindow window, SdlAudio audio, GameSession session) =>
        (this.window, this.audio, this.session) = (window, audio, session);

    /// <summary>Returns when the player has quit.</summary>
    /// <exception cref="SessionException">The game cannot start.</exception>
    public static void Play(SessionOptions options, string? link, FrameReport? report = null)
    {
        // The runtime notes which code a run needs, and at the next start compiles it ahead on another core.
        // On a full disk the notes would be written over what they were, and nothing may change in the folder of a game that cannot start.
        if (!DataFolder.HasNoRoom(options.DataDirectory))
        {
            ProfileOptimization.SetProfileRoot(DataFolder.CacheIn(options.DataDirectory));
            ProfileOptimization.StartProfile("start.profile");
        }

        GameSession.WarmUp();
        DrawingCaches.RasterisingBudget = RasterisingBudget;

        // The window and the session take about as long to open and need nothing of each other, so they open side by side.
        // The audio holds nothing until it is opened, and has to close before the window, which shuts SDL down.
        var output = new SdlAudio(ContentPaths.Sounds);
        var starting = Task.Run(() => GameSession.Start(options with { Desktop = new SdlDesktop(), Audio = output }));
        using var window = OpenWindowBeside(starting);
        using var audio = output;
        GameSession? started;
        while ((started = WaitForStart(window, starting, options.DataDirectory)) == null)
        {
            if (FullDiskScreen.Choice != true)
                return;
            starting = Task.Run(() => GameSession.Start(options with { Desktop = new SdlDesktop(), Audio = output }));
        }

        using var session = started;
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

    /// <summary>
    /// The session, once it has started; or null when the disk that holds its folder is full, after the window has said so and the
    /// player has chosen to try again or to quit.
    /// </summary>
    private static GameSession? WaitForStart(GameWindow window, Task<GameSession> starting, string folder)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch (SessionException error) when (error.IsDiskFull)
        {
            Console.Error.WriteLine(error.Message.Split('\n')[0]);
            ShowFullDisk(window, folder);
            return null;
        }
    }

    /// <summary>
    /// Shows that the disk is full until the player chooses, with no more of the game than its built-in art and labels, in the
    /// language that the player chose, read without writing, or else the machine's.
    /// </summary>
    private static void ShowFullDisk(GameWindow window, string folder)
    {
        Host.Provide<IBuiltInResources>(new BuiltInResources(ContentPaths.BuiltIn));
        Font.Use(ContentPaths.Font);
        var language = SqlitePreferences.ReadWithoutWriting(DataFolder.PreferencesIn(folder), Language.PreferenceKey)
            ?? new DesktopDevice(folder, DesktopDevice.SystemLocale, () => false).SystemLanguage;
        GameLoop.Start(new GameSetup { Scenes = [FullDiskScreen.Scene(language, folder)] });
        window.Show();
        var pacer = new FramePacer(TimeProvider.System);
        try
        {
            for (window.Events.Poll(); !window.Events.IsClosing && FullDiskScreen.Choice == null; window.Events.Poll())
            {
                for (var due = pacer.TakeDueUpdates(); due > 0; due--)
                    GameLoop.Update();
                window.Draw();
                GameWindow.Sleep(pacer.UntilNextUpdate);
            }
        }
        finally
        {
            GameLoop.Stop();
            Host.Clear();
        }
    }

    /// <summary>A session that opened beside a window that cannot is closed again, and the window's fault is the one told.</summary>
    private static GameWindow OpenWindowBeside(Task<GameSession> starting)
    {
        try
        {
            return new GameWindow();
        }
        catch
        {
            // Had the session failed as well, its fault would only say once more that the game cannot start here.
            starting.ContinueWith(static started => (started.IsCompletedSuccessfully ? started.Result : null)?.Dispose()).Wait();
            throw;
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
            ReleaseWhatLoadingLeft();
        }

        GameWindow.Sleep(pacer.UntilNextUpdate);
    }

    /// <summary>
    /// Loading the harbour leaves tens of megabytes of documents and buffers in the large-object heap, which the collector would otherwise
    /// keep for as long as the game runs. One collection that compacts it gives that memory back. It takes a few hundredths of a second,
    /// so it follows the harbour's first picture, which takes a quarter of a second to rasterise, instead of breaking into smooth play.
    /// </summary>
    private void ReleaseWhatLoadingLeft()
    {
        if (Scenes.CurrentIndex == drawnScene)
            return;

        drawnScene = Scenes.CurrentIndex;
        if (drawnScene != GameScenes.GameIndex)
            return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
