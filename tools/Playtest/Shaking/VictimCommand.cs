/*
 * Buys a pack of gems and then saves five times, round after round, writing a line to standard
 * output around each act so that the process reading it can tell how far it came.
 */
using System.CommandLine;

namespace Harborline.Playtest.Shaking;

/// <summary>The process that <see cref="KillsCommand"/> kills. It buys gems and saves, and reports before and after each.</summary>
public sealed class VictimCommand : PlaytestCommand
{
    public const string CommandName = "victim";
    /// <summary>
    /// KillsCommand compares whole lines with these words, so nothing may be added to a report.
    /// </summary>
    public const string Starting = "starting", Paying = "paying", Paid = "paid", Saving = "saving", Saved = "saved";
    public const int GemsInPack = 100;

    private const string Pack = "StoreGemOfferListItem#1";
    /// <summary>
    /// A victim that nobody kills still comes to an end.
    /// </summary>
    private const int MostRounds = 500;
    private const int SavesInARound = 5;

    public VictimCommand()
        : base(CommandName, "Buys and saves until it is killed.") => Hidden = true;

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        Console.WriteLine(Starting);
        using var game = GameDriver.Boot(options: options with { Faults = null });
        game.Wait(2);
        for (var round = 0; round < MostRounds; round++)
        {
            PopupController.Instance.HideAll();
            game.VisitStore(PopupStoreTabs.Gems);
            game.Tap(Pack);
            game.WaitFor("PurchaseSheet");
            // Written before the tap, so a purchase can't arrive without its paying report.
            Console.WriteLine(Paying);
            game.Tap("PurchaseSheet > Buy");
            Console.WriteLine(Paid);

            // Each save holds one more worm than the last, which tells them apart.
            for (var save = 0; save < SavesInARound; save++)
            {
                game.State.Bait++;
                Console.WriteLine(Saving);
                GameStateSaveManager.Instance.Save();
                // Written once Save has returned, so a kill during the save leaves no claim that
                // it finished.
                Console.WriteLine(Saved);
            }
        }
    }
}
