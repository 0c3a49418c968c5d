/*
 * Plays identical rounds in one game and compares the memory held early on with that held at the
 * end, then does the same across restarts. PlayRound starts and ends in the event, so that rounds
 * can follow one another. Both it and Restart go through OpenPopups, which taps and draws the
 * large popups. The readings are taken only between rounds or restarts, at points where the game
 * is in a like state.
 */
namespace Harborline.Playtest.Bench;

/// <summary>
/// Two game hours on a late save, in rounds that are all alike, so that whatever grows is a leak: each has a trip to the event and back,
/// and opens the large popups in both places. Then the game is restarted again and again.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    /// <summary>
    /// 24 rounds of 5 minutes make the two hours, and the 4 rounds to settle make the 20 minutes,
    /// that the figures' names state as plain text; change them together.
    /// </summary>
    private const int Rounds = 24, MinutesARound = 5, Restarts = 10;

    /// <summary>By then every cache has filled.</summary>
    private const int RoundsToSettle = 4;

    private const double Flat = 2;

    private static double LiveMegabytes => GC.GetTotalMemory(forceFullCollection: true) / 1e6;

    private static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        using var game = GameDriver.Boot(VisitTheEvent, options);
        using var picture = new Picture();
        Repeat(RoundsToSettle, () => PlayRound(game, picture));
        // The order matters: reading the live size forces a full collection, so the resident size
        // is read after garbage has been collected.
        var (settled, settledResident) = (LiveMegabytes, ResidentMegabytes);
        Repeat(Rounds - RoundsToSettle, () => PlayRound(game, picture));
        var (played, resident) = (LiveMegabytes, ResidentMegabytes);

        // One restart comes before the baseline, so what only the first restart adds is not taken
        // for growth; the ten after it are measured.
        Restart();
        var restarted = LiveMegabytes;
        Repeat(Restarts, Restart);
        return
        [
            new("memory: resident after 20 minutes", settledResident, "MB", 400),
            new("memory: resident after two hours", resident, "MB", 400),
            new("memory: live objects after two hours", played, "MB"),
            new("memory: their growth from minute 20", played - settled, "MB", Flat),
            new($"memory: their growth in {Restarts} restarts", LiveMegabytes - restarted, "MB", Flat),
        ];

        void Restart()
        {
            GameRestart.Run();
            game.Step();
            game.WaitForBoot();
            OpenPopups(game, picture);
        }
    }

    private static void VisitTheEvent(GameState state)
    {
        Voyages.StartLate(state);
        LiveEvents.StartInEvent(state, lines: 5);
        LiveEvents.PutOffOfferPrompt(state);
    }

    private static void PlayRound(GameDriver game, Picture picture)
    {
        // The end is fixed before anything is opened, so a round lasts five minutes of game time
        // however long the popups take: if they and the trip back use 40 seconds, the wait below
        // is 260.
        var end = game.Time.GetUtcNow().AddMinutes(MinutesARound);
        OpenPopups(game, picture);
        game.LeaveEvent();
        OpenPopups(game, picture);
        game.Wait((end - game.Time.GetUtcNow()).TotalSeconds);
        PopupController.Instance.HideAll();
        game.Tap(LiveEvents.EnterButton);
        game.Wait(1);
        game.WaitForArrival();
    }

    private static void OpenPopups(GameDriver game, Picture picture)
    {
        game.Wait(2);
        foreach (var button in WindowBenchmark.Screens.Select(screen => screen.Button).Append(nameof(HUDSettingsButton)))
        {
            PopupController.Instance.HideAll();
            picture.Draw();
            game.Tap(button);
            game.Wait(1);
            picture.Draw();
        }

        PopupController.Instance.HideAll();
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
