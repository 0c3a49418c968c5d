/*
 * Builds the command tree and connects each command to the code that does its work. Serve has its
 * own action; the others go through AtDesk, which adds the folder options, opens an OperatorDesk
 * and runs the command's delegate on it. Both routes end in Report, which decides the exit code.
 * An option or argument object is also the key by which its value is read, so each delegate must
 * use the very instances that were added to its command.
 */
using System.CommandLine;
using System.Globalization;
using System.Security.Cryptography;
using Harborline.Server.Coupons;
using Microsoft.Data.Sqlite;

namespace Harborline.Server.Operations;

/// <summary>The server's command line: <c>serve</c>, and one command for each thing at the <see cref="OperatorDesk"/>.</summary>
public static class ServerCommands
{
    /// <summary>Where the content build leaves the store, seen from this executable's output folder.</summary>
    private static string BuiltStore => Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../content/store"));

    public static RootCommand Create() => new("The Harborline game server and file store.")
    {
        ServeCommand.Create(),
        Gift(),
        Restore(),
        CreateCoupon(),
        TestGroup(),
        Alert(),
        Ban("ban", "Bar a player from tournaments.", banned: true),
        Ban("unban", "Let a player back into tournaments.", banned: false),
        Status(),
    };

    internal static Option<string> DataFolder() => new("--data-dir") { Description = "The folder that holds server.db.", Required = true };

    /// <summary>
    /// The default is only a path; whether the folder exists is checked when a command runs, by
    /// OperatorDesk.Use or by ServeCommand.
    /// </summary>
    internal static Option<string> StoreFolder() =>
        new("--store") { Description = "The folder of files to serve.", DefaultValueFactory = _ => BuiltStore };

    /// <summary>Runs a command, and turns what the operator can put right into one line and a failing exit code.</summary>
    internal static int Report(ParseResult given, Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (Exception failure) when (failure is OperatorException or IOException or UnauthorizedAccessException
            or SqliteException or CryptographicException or UriFormatException or System.Net.Sockets.SocketException)
        {
            given.InvocationConfiguration.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static Command Gift()
    {
        var (player, rewards, now) = (Player(), Rewards(Reward.GiftForms), Now());
        var message = new Option<string>("--message") { Description = "Shown above the gift." };
        // The rewards are parsed once the desk is open but before Gift is called, so a line
        // without '=' stops the command with nothing written.
        return AtDesk(new("gift", "Give a player a gift.") { player, rewards, message, now }, (desk, given) =>
            desk.Gift(given.GetRequiredValue(player), Parse(given, rewards), given.GetValue(message), DeliveryOf(given, now)));
    }

    private static Command Restore()
    {
        var (player, now) = (Player(), Now());
        var file = new Option<string>("--file") { Description = "A saved game of this player, in place of their best cloud copy." };
        return AtDesk(new("restore", "Replace a player's game by a copy of their own.") { player, file, now }, (desk, given) =>
        {
            // Without --file the document is null, and the desk falls back to the longest-played
            // cloud copy. A file that cannot be read throws inside Report's reach, before Restore
            // is called.
            var document = given.GetValue(file) is { } path ? File.ReadAllText(path) : null;
            desk.Restore(given.GetRequiredValue(player), document, DeliveryOf(given, now));
        });
    }

    private static Command CreateCoupon()
    {
        var (code, rewards) = (new Argument<string>("code"), Rewards(Reward.CouponForms));
        // Nullable, like the two options below, so that leaving one out differs from any value. An
        // omitted --limit passes the desk's check because null < 1 is false, while --limit 0 is
        // refused.
        var from = new Option<DateTimeOffset?>("--from") { Description = "When it becomes valid, such as 2030-06-01T00:00Z." };
        var until = new Option<DateTimeOffset?>("--until") { Description = "When it expires." };
        var limit = new Option<int?>("--limit") { Description = "How many players may claim it." };
        // The link is printed only after CreateCoupon returns; a refused or duplicate code throws
        // first and leaves the output empty.
        return AtDesk(new("coupon", "Create a coupon and print its link.") { code, rewards, from, until, limit }, (desk, given) =>
            given.InvocationConfiguration.Output.WriteLine(desk.CreateCoupon(new Coupon(given.GetRequiredValue(code), Parse(given, rewards))
            {
                ValidFrom = given.GetValue(from),
                ValidUntil = given.GetValue(until),
                MaxClaims = given.GetValue(limit),
            })));
    }

    private static Command TestGroup()
    {
        var (player, group) = (Player(), new Argument<string>("group"));
        var remove = new Option<bool>("--remove") { Description = "Take the player out of the group instead." };
        // The switch is inverted: without --remove the value is false, so assigned is true and the
        // notice carries assign=1.
        return AtDesk(new("test-group", "Put a player in a test group.") { player, group, remove }, (desk, given) =>
            desk.SetTestGroup(given.GetRequiredValue(player), given.GetRequiredValue(group), assigned: !given.GetValue(remove)));
    }

    private static Command Alert()
    {
        var (player, message, title) = (Player(), new Argument<string>("message"), new Option<string>("--title"));
        return AtDesk(new("alert", "Show a player a message.") { player, message, title }, (desk, given) =>
            desk.Alert(given.GetRequiredValue(player), given.GetRequiredValue(message), given.GetValue(title)));
    }

    /// <summary>
    /// Serves both ban and unban. The flag is fixed when the command is built, not read from the
    /// command line.
    /// </summary>
    private static Command Ban(string name, string description, bool banned)
    {
        var player = Player();
        return AtDesk(new(name, description) { player }, (desk, given) => desk.SetBanned(given.GetRequiredValue(player), banned));
    }

    /// <summary>
    /// Takes no arguments of its own, yet still needs --data-dir and an existing store folder,
    /// since OperatorDesk.Use checks both.
    /// </summary>
    private static Command Status() => AtDesk(new("status", "Print how many accounts and cloud copies the server keeps."), (desk, given) =>
    {
        var (accounts, copies, bytes) = desk.Count();
        // The invariant culture keeps the output alike on every machine: 1234567 prints as
        // 1,234,567.
        given.InvocationConfiguration.Output.WriteLine(
            string.Create(CultureInfo.InvariantCulture, $"{accounts:N0} accounts, {copies:N0} cloud copies, {bytes:N0} bytes of copies stored"));
    });

    /// <summary>
    /// The delegate must finish its work before it returns: OperatorDesk.Use disposes the database
    /// right afterwards, so a desk kept for later would be useless. Use also checks both folders
    /// before the delegate runs.
    /// </summary>
    private static Command AtDesk(Command command, Action<OperatorDesk, ParseResult> act)
    {
        var (dataFolder, store) = (DataFolder(), StoreFolder());
        command.Add(dataFolder);
        command.Add(store);
        command.SetAction(given => Report(given, () =>
            OperatorDesk.Use(given.GetRequiredValue(dataFolder), given.GetRequiredValue(store), desk => act(desk, given))));
        return command;
    }

    private static Argument<string> Player() => new("player") { Description = "The player id, or the account id from a leaderboard." };

    /// <summary>
    /// At least one reward is required, so an empty gift or coupon is turned away while parsing.
    /// Several may follow each other, as in Gems=5 Bait=2.
    /// </summary>
    private static Argument<string[]> Rewards(string forms) => new("rewards") { Description = forms, Arity = ArgumentArity.OneOrMore };

    private static Option<bool> Now() => new("--now") { Description = "Send it to the running game rather than wait for a new session." };

    /// <summary>
    /// Builds the whole array at once, so one bad line fails here and not halfway through the
    /// desk's transaction.
    /// </summary>
    private static Reward[] Parse(ParseResult given, Argument<string[]> rewards) =>
        [.. given.GetRequiredValue(rewards).Select(Reward.Parse)];

    /// <summary>
    /// An absent --now reads as false, which makes waiting for the next session the default.
    /// </summary>
    private static Delivery DeliveryOf(ParseResult given, Option<bool> now) => given.GetValue(now) ? Delivery.Notice : Delivery.NextSession;
}
