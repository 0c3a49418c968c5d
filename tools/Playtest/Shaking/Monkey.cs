/*
 * Plays the game by weighted random moves until a given span of game time has passed. Play draws a
 * move, lets a moment go by, restarts the game if it has asked to quit, and checks the balances.
 * The moves act through Do, which notes each step before taking it, so that a PlaytestException
 * leaves Play with the steps that led to it. All chance comes from one seeded generator, so
 * adding, removing or reordering draws changes what a seed plays.
 */
using Harborline.Playtest.Playing;

namespace Harborline.Playtest.Shaking;

/// <summary>Does whatever a player could do, in no sensible order, and watches the balances meanwhile.</summary>
public sealed class Monkey
{
    private const int StepsRemembered = 20;
    private const double LongestSensibleSeconds = 60;

    private static readonly string[] Words = ["Ada", "", "<color=red>", "{0}", "ABCDEF", "😀 Ärger"];
    private static readonly string[] Calls = ["session/time", "tournament", "friends", "data/", "Config", "AssetBundles"];
    private static readonly string[] Links = ["", "coupon=1&code=AHOY", "coupon=1", "refBy=ABCDEF", "restore=1&restoreJSON=%7B", "%&=="];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly (int Weight, Action Act)[] moves;
    private readonly Queue<string> lastSteps = [];
    /// <summary>
    /// Keyed by node path, so nodes that share a path share a count, and the counts outlast
    /// restarts of the game.
    /// </summary>
    private readonly Dictionary<string, int> timesTapped = [];

    public Monkey(GameDriver game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        // The weights are relative and add up to 1094, so a restart, at 3, comes about once in 365
        // moves. No total needs adjusting when a move is added.
        moves =
        [
            (560, TapAControl), (120, TapTheHarbour), (100, TapAnywhere), (50, Drag), (20, Hold), (20, Wheel), (90, Idle),
            (10, PressAKey), (10, Type), (8, GoAway), (3, Restart), (2, Crash), (4, UpsetTheNetwork), (15, Heal),
            (8, PlaySensibly), (6, SeeIfStuck), (4, UpsetTheStores), (4, OpenALink), (60, Look),
        ];
    }

    /// <summary>How many different things it has aimed at and tapped.</summary>
    public int ThingsTapped => timesTapped.Count;

    /// <summary>Throws, with its last steps, when the game logs an error or a balance stops making sense.</summary>
    public void Play(TimeSpan time)
    {
        try
        {
            for (var until = game.TimePlayed + time; game.TimePlayed < until;)
            {
                var roll = random.Next(moves.Sum(move => move.Weight));
                // Takes weights off the roll until it falls below zero. A roll of 600 leaves 40
                // after TapAControl's 560, and TapTheHarbour's 120 then takes it to -80, so that
                // move acts.
                moves.First(move => (roll -= move.Weight) < 0).Act();
                // The product of two draws stays under a second and averages a quarter, so moves
                // often come in quick succession.
                game.Wait(random.NextDouble() * random.NextDouble());
                if (game.Session.QuitRequested)
                    Restart();
                Sanity.CheckBalances();
            }
        }
        catch (PlaytestException trouble)
        {
            throw new PlaytestException($"{trouble.Message}\nThe last steps:\n  {string.Join("\n  ", lastSteps)}");
        }
    }

    private Vector2 AnyPoint => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void TapAControl() => TapOneOf(Scenes.FindAll<Button>());

    /// <summary>
    /// A visible popup leaves no candidates, which turns the move into a tap at a random point.
    /// </summary>
    private void TapTheHarbour() => TapOneOf(PopupController.Existing is { IsPopupVisible: true } ? [] : Scenes.FindAll<Collider>());

    private void TapOneOf(IEnumerable<Component> candidates)
    {
        // What has been tapped least is the likeliest, which leads into the corners of the game.
        var nodes = candidates.Select(candidate => candidate.Node);
        // A node tapped nine times draws a key from 0 to 10, an untapped one from 0 to 1, so the
        // former comes first in about one case of twenty. Sorting also reads the whole scene
        // before the first tap can change it.
        foreach (var node in nodes.OrderBy(node => random.NextDouble() * (1 + timesTapped.GetValueOrDefault(node.Path))))
        {
            // A node without a point to tap is passed over uncounted, and the next in order gets
            // its turn.
            if (game.PointOf(node) is not { } point)
                continue;

            timesTapped[node.Path] = timesTapped.GetValueOrDefault(node.Path) + 1;

            // Every so often twice, faster than the screen can answer.
            for (var taps = random.Next(6) == 0 ? 2 : 1; taps > 0; taps--)
                Do($"tap {node.Path}", () => game.TapAt(point));
            return;
        }

        TapAnywhere();
    }

    private void TapAnywhere()
    {
        // Drawn once and kept, since each reading of AnyPoint gives another point and the noted
        // step must name the one tapped.
        var point = AnyPoint;
        Do($"tap {point:0}", () => game.TapAt(point));
    }

    private void Hold() => Do("hold", () => game.HoldAt(AnyPoint, 2 * random.NextDouble()));

    /// <summary>
    /// The factor lets a drag end up to a fifth beyond the screen's far edges.
    /// </summary>
    private void Drag() => Do("drag", () => game.Drag(AnyPoint, AnyPoint * 1.2f, 0.4 * random.NextDouble(), fling: random.Next(2) == 0));

    private void Wheel() => Do("wheel", () => game.Wheel(random.Next(-8, 9), AnyPoint));

    private void Idle() => Do("wait", () => game.Wait(6 * random.NextDouble()));

    /// <summary>Left to itself the monkey would seldom finish a goal, a lesson or a season, and so never interrupt one.</summary>
    private void PlaySensibly()
    {
        if (!Sanity.IsInHarbour)
            return;

        // The bot stops at this time or as soon as the harbour is left, whichever comes first.
        var until = game.TimePlayed + TimeSpan.FromSeconds(LongestSensibleSeconds * random.NextDouble());
        Do("let the bot play", () => new Bot(game).PlayUntil(() => game.TimePlayed > until || !Sanity.IsInHarbour));
    }

    /// <summary>Otherwise the next restart would hide a game that has locked up.</summary>
    private void SeeIfStuck()
    {
        // An outage still in force could hold the game up and pass for a lock-up, so outages end
        // before the check.
        Heal();
        game.Wait(1);
        if (Sanity.IsInHarbour)
            Do("see if the game is stuck", () => Sanity.CheckNotStuck(game));
    }

    private void PressAKey() => Do("key", () => game.Press(Pick(Enum.GetValues<Key>())));

    private void Type() => Do("type", () => InputQueue.Text(Pick(Words)));

    private void GoAway() => Do("away", () => game.Away(AnyAbsence()));

    private void Restart() => Do("restart", () => game.Relaunch(AnyAbsence()));

    private void Crash() => Do("crash", () => game.Relaunch(AnyAbsence(), crash: true));

    private void UpsetTheNetwork()
    {
        // Chosen before the kind of trouble, so that the noted step and the action name the same
        // call. The trouble is not undone here; that is left to Heal.
        var call = Pick(Calls);
        Pick<Action>(
        [
            () => Do("cut the network", () => game.Network.IsCut = true),
            () => Do($"fail {call}", () => game.Network.Fail(call)),
            () => Do($"delay {call}", () => game.Network.Delay(call, TimeSpan.FromSeconds(random.Next(1, 30)))),
        ])();
    }

    private void UpsetTheStores() => Pick<Action>(
    [
        () => Do("silence billing", () => game.Session.Billing.IsSilent = true),
        () => Do("fail payments", () => game.Session.Billing.PaymentFailure = Pick(Enum.GetValues<PurchaseFailureReason>())),
        () => Do("run out of videos", () => game.Session.Ads.HasNoFill = true),
        () => Do("fail videos", () => game.Session.Ads.FailsToDisplay = true),
    ])();

    private void Heal() => Do("heal", () => Sanity.EndOutages(game));

    private void OpenALink()
    {
        var link = "harborline://open?" + Pick(Links);
        Do($"open {link}", () => game.Link(link));
    }

    private void Look() => Do("look", Sanity.CheckScreen);

    /// <summary>From a second to about four days, short ones more often.</summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, 5.5 * random.NextDouble()));

    /// <summary>
    /// The array must not be empty, or the index is out of range.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private void Do(string step, Action action)
    {
        // Noted before the action runs, so a step that throws is the last one listed.
        lastSteps.Enqueue($"{game.TimePlayed:h\\:mm\\:ss} {step}");
        if (lastSteps.Count > StepsRemembered)
            lastSteps.Dequeue();
        action();
    }
}
