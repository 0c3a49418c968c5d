using System.Collections;
using System.Globalization;
using System.Text.Json.Serialization.Metadata;

namespace Harborline.Game.State.Saving;

/// <summary>
/// Makes a save's numbers sound again. A damaged file or an old fault can leave a number that no play can reach: not finite,
/// a negative amount, a level below one or beyond its table. Each is set to the nearest sound value, and each repair is named.
/// </summary>
public static class SaveCheck
{
    /// <summary>The largest amount the game holds without its sums overflowing: where an amount that has run to infinity ends.</summary>
    public const double Fortune = float.MaxValue;

    // Amounts that only grow with play: one that is infinite or not a number can only have overflowed, and is left a fortune.
    private static readonly Dictionary<Type, string[]> Amounts = new()
    {
        [typeof(GameState)] = ["mktc", "mktcc", "mktcs", "tcs", "ttpe"],
        [typeof(SeasonLocationState)] = ["c", "cb", "lte"],
        [typeof(GeneratorState)] = ["lp", "pa", "pca"],
        [typeof(ProcessingRoomState)] = ["b"],
        [typeof(EventState)] = ["cats", "mktc", "mktcc", "mktcs"],
    };

    // The countdown timers run on below zero once they have ended.
    private const string TimersKey = "cTimers";

    private static readonly Dictionary<Type, Member[]> Plans = [];

    /// <summary>Whether a document may hold a number that is not finite; the check itself is only worth making when it does.</summary>
    public static bool MayNeedRepair(string document) =>
        document.Contains("\"NaN\"", StringComparison.Ordinal) || document.Contains("Infinity\"", StringComparison.Ordinal);

    /// <summary>Repairs the state in place and says what was repaired, one line a number; empty when it was sound.</summary>
    public static List<string> Repair(GameState state)
    {
        List<string> repairs = [];
        Visit(state, "", new Rule(IsAmount: false, Floor: null), repairs);
        return repairs;
    }

    /// <param name="items">The rule for the numbers that the record holds when it is a map or a list.</param>
    private static void Visit(object record, string path, Rule items, List<string> repairs)
    {
        var contract = GameJson.Options.GetTypeInfo(record.GetType());
        if (contract.Kind == JsonTypeInfoKind.Object)
        {
            VisitMembers(record, contract, path, repairs);
            return;
        }

        if (record is IDictionary entries && contract.Kind == JsonTypeInfoKind.Dictionary)
        {
            foreach (var key in entries.Keys.Cast<object>().ToList())
            {
                string at = Join(path, Convert.ToString(key, CultureInfo.InvariantCulture));
                if (entries[key] is not { } value)
                    continue;
                if (!IsNumber(value))
                    Visit(value, at, items, repairs);
                else if (Sound(value, items, fresh: 0, at, repairs) is { } sound)
                    entries[key] = sound;
            }
        }
        else if (record is IList list && contract.Kind == JsonTypeInfoKind.Enumerable)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is { } item && !IsNumber(item))
                    Visit(item, Join(path, $"{i}"), items, repairs);
            }
        }
    }

    private static void VisitMembers(object record, JsonTypeInfo contract, string path, List<string> repairs)
    {
        foreach (var (member, rule, newValue) in MembersOf(record.GetType(), contract))
        {
            if (member.Get?.Invoke(record) is not { } value)
                continue;

            string at = Join(path, member.Name);
            if (!IsNumber(value))
                Visit(value, at, rule, repairs);
            else if (Sound(value, rule, newValue, at, repairs) is { } sound)
                member.Set?.Invoke(record, sound);
        }

        CutLevel(record, path, repairs);
    }

    /// <summary>Each member of a record type with the rule its numbers keep to and its value in a new record, worked out once.</summary>
    private static Member[] MembersOf(Type type, JsonTypeInfo contract)
    {
        if (Plans.TryGetValue(type, out var members))
            return members;

        // A new record is made as the reader makes one; a number that means nothing goes back to its value there.
        object? fresh = contract.CreateObject?.Invoke();
        bool isPlayerRecord = IsPlayerRecord(type);
        return Plans[type] =
        [
            .. contract.Properties.Select(member =>
            {
                bool mayBeNegative = !isPlayerRecord || (type == typeof(GameState) && member.Name == TimersKey);
                var rule = new Rule(IsAmount(type, member.Name), mayBeNegative ? null : LowestValue(type, member.Name));
                double newValue = fresh is not null && member.Get?.Invoke(fresh) is { } value && IsNumber(value)
                    ? Convert.ToDouble(value, CultureInfo.InvariantCulture)
                    : 0;
                return new Member(member, rule, newValue);
            }),
        ];
    }

    /// <summary>The sound value of a number, or null when it is sound already.</summary>
    private static object? Sound(object value, Rule rule, double fresh, string at, List<string> repairs)
    {
        // Each arm boxes its own type: the member takes nothing else.
        object? sound = value switch
        {
            double number => SoundReal(number, rule, fresh) is { } real ? real : null,
            float number => SoundReal(number, rule, fresh) is { } real ? (float)Math.Min(real, float.MaxValue) : null,
            int number when number < rule.Floor => (int)rule.Floor,
            long number when number < rule.Floor => (long)rule.Floor,
            _ => null,
        };
        if (sound is not null)
            repairs.Add(FormattableString.Invariant($"{at} {value} is now {sound}"));
        return sound;
    }

    private static double? SoundReal(double number, Rule rule, double newValue) => number switch
    {
        double.NaN or double.PositiveInfinity => rule.IsAmount ? Fortune : newValue,
        double.NegativeInfinity => rule.Floor ?? newValue,
        _ when number < rule.Floor => rule.Floor,
        _ => null,
    };

    /// <summary>A level that lies beyond its table is cut to the last milestone; the tables are known once the balance is.</summary>
    private static void CutLevel(object record, string path, List<string> repairs)
    {
        if (GameSettingsManager.Existing is null)
            return;

        var (key, level, cut) = record switch
        {
            GeneratorState line => ("lv", line.Level, line.MilestoneSettings.Cut(line.Level)),
            StateWithLevelMilestones station => ("lvl", station.Level, station.MilestoneSettings.Cut(station.Level)),
            _ => ("", 0, 0),
        };
        if (cut == level)
            return;

        repairs.Add(FormattableString.Invariant($"{Join(path, key)} {level} is now {cut}, the last level of its table"));
        if (record is GeneratorState generator)
            generator.Level = cut;
        else
            ((StateWithLevelMilestones)record).Level = cut;
    }

    /// <summary>What the player owns, counts and has spent: none of it is ever below zero.</summary>
    private static bool IsPlayerRecord(Type type) =>
        type == typeof(GameState) || type == typeof(SeasonLocationState) || type == typeof(GeneratorState)
        || type.IsSubclassOf(typeof(StateWithLevelMilestones)) || type.IsSubclassOf(typeof(CardState))
        || type == typeof(CaptainLocationState) || type == typeof(EventState);

    private static bool IsAmount(Type type, string key) =>
        Amounts.Any(amounts => type.IsAssignableTo(amounts.Key) && amounts.Value.Contains(key));

    /// <summary>Lines and stations start at level 1; every other number of the player's, the maps of counts too, has a floor of zero.</summary>
    private static double LowestValue(Type type, string key) =>
        (type == typeof(GeneratorState) && key == "lv") || (type.IsSubclassOf(typeof(StateWithLevelMilestones)) && key == "lvl") ? 1 : 0;

    private static bool IsNumber(object value) => value is double or float or int or long;

    private static string Join(string path, string? key) => path.Length == 0 ? key ?? "" : $"{path}.{key}";

    /// <summary>What a number must keep to: whether it is an amount, and the least it may be (none: it may be negative).</summary>
    private readonly record struct Rule(bool IsAmount, double? Floor);

    private readonly record struct Member(JsonPropertyInfo Info, Rule Rule, double NewValue);
}
