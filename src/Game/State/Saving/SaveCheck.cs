using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Harborline.Game.State.Saving;

/// <summary>
/// Makes a save's numbers sound again. A damaged file or an old fault can leave a number that no play can reach: not finite,
/// a negative amount, a level below one or beyond its table. Each is set to the nearest sound value, and each repair is named.
/// What is sound for a number is said where it is declared, by the rules of <see cref="NeverNegativeAttribute"/> and its kin.
/// </summary>
public static class SaveCheck
{
    /// <summary>The largest amount the game holds without its sums overflowing: where an amount that has run to infinity ends.</summary>
    public const double Fortune = float.MaxValue;

    private static readonly Dictionary<Type, Member[]> Plans = [];

    /// <summary>Whether a document may hold a number that is not finite; the check itself is only worth making when it does.</summary>
    public static bool MayNeedRepair(string document) =>
        document.Contains("\"NaN\"", StringComparison.Ordinal) || document.Contains("Infinity\"", StringComparison.Ordinal);

    /// <summary>Repairs a saved record in place and says what was repaired, one line a number; empty when it was sound.</summary>
    public static List<string> Repair(object record)
    {
        List<string> repairs = [];
        Visit(record, "", new Rule(IsAmount: false, Floor: null, IsCut: false), repairs);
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
                if (Held(entries[key], Join(path, Convert.ToString(key, CultureInfo.InvariantCulture)), items, repairs) is { } sound)
                    entries[key] = sound;
            }
        }
        else if (record is IList list && contract.Kind == JsonTypeInfoKind.Enumerable)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (Held(list[i], Join(path, $"{i}"), items, repairs) is { } sound)
                    list[i] = sound;
            }
        }
    }

    /// <summary>Repairs what a map or a list holds: the sound value of a number there, or null when there is nothing to set.</summary>
    private static object? Held(object? value, string at, Rule items, List<string> repairs)
    {
        if (value is null)
            return null;
        if (IsNumber(value))
            return Sound(value, items, fresh: 0, at, repairs);

        Visit(value, at, items, repairs);
        return null;
    }

    private static void VisitMembers(object record, JsonTypeInfo contract, string path, List<string> repairs)
    {
        foreach (var (member, rule, newValue, fed) in MembersOf(record.GetType(), contract))
        {
            if (member.Get?.Invoke(record) is not { } value)
                continue;

            string at = Join(path, member.Name);
            if (!IsNumber(value))
                Visit(value, at, rule, repairs);
            else if (Sound(value, rule, newValue, at, repairs) is { } sound)
                member.Set?.Invoke(record, sound);

            if (fed is not null && value is double.NaN)
                Overflow(record, fed, Join(path, fed.Name), at, repairs);
            if (rule.IsCut)
                CutLevel(record, member, at, repairs);
        }
    }

    /// <summary>An amount that piles up from one that overflowed has overflowed with it.</summary>
    private static void Overflow(object record, JsonPropertyInfo fed, string at, string from, List<string> repairs)
    {
        if (fed.Get?.Invoke(record) is not double amount || amount == Fortune)
            return;

        repairs.Add(FormattableString.Invariant($"{at} {amount} is now {Fortune}, with {from}"));
        fed.Set?.Invoke(record, Fortune);
    }

    /// <summary>Each member of a record type with the rule its numbers keep to and its value in a new record, worked out once.</summary>
    private static Member[] MembersOf(Type type, JsonTypeInfo contract)
    {
        if (Plans.TryGetValue(type, out var members))
            return members;

        // A new record is made as the reader makes one; a number that means nothing goes back to its value there.
        object? fresh = contract.CreateObject?.Invoke();
        bool isNeverNegative = type.IsDefined(typeof(NeverNegativeAttribute), inherit: true);
        return Plans[type] =
        [
            .. contract.Properties.Select(member =>
            {
                var declared = member.AttributeProvider;
                bool isCut = Says<CutToTableAttribute>(declared) is not null;
                if (isCut && (!type.IsAssignableTo(typeof(ILevelTable)) || member.PropertyType != typeof(int)))
                {
                    throw new InvalidOperationException(
                        $"{type.Name}.{member.Name} is cut to a table, but is no level of an {nameof(ILevelTable)}.");
                }

                double? floor = Says<AtLeastAttribute>(declared)?.Least
                    ?? (isNeverNegative && Says<MayBeNegativeAttribute>(declared) is null ? 0 : null);
                var rule = new Rule(Says<AccruesAttribute>(declared) is not null, floor, isCut);
                double newValue = fresh is not null && member.Get?.Invoke(fresh) is { } value && IsNumber(value)
                    ? Convert.ToDouble(value, CultureInfo.InvariantCulture)
                    : 0;
                return new Member(member, rule, newValue, FedBy(type, contract, member));
            }),
        ];
    }

    /// <summary>The amount of the record that piles up from this member, as its <see cref="AccruesAttribute.Feeds"/> names it.</summary>
    private static JsonPropertyInfo? FedBy(Type type, JsonTypeInfo contract, JsonPropertyInfo member)
    {
        if (Says<AccruesAttribute>(member.AttributeProvider)?.Feeds is not { } name)
            return null;

        var fed = member.PropertyType == typeof(double)
            ? contract.Properties.FirstOrDefault(other => other.PropertyType == typeof(double) && (other.AttributeProvider as MemberInfo)?.Name == name)
            : null;
        return fed ?? throw new InvalidOperationException($"{type.Name}.{member.Name} feeds {name}, which is no amount of the same record.");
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
    private static void CutLevel(object record, JsonPropertyInfo member, string at, List<string> repairs)
    {
        if (GameSettingsManager.Existing is null || member.Get?.Invoke(record) is not int level)
            return;

        int cut = ((ILevelTable)record).MilestoneSettings.Cut(level);
        if (cut == level)
            return;

        repairs.Add(FormattableString.Invariant($"{at} {level} is now {cut}, the last level of its table"));
        member.Set?.Invoke(record, cut);
    }

    private static T? Says<T>(ICustomAttributeProvider? declared) where T : Attribute =>
        declared?.GetCustomAttributes(typeof(T), inherit: true) is [T rule, ..] ? rule : null;

    private static bool IsNumber(object value) => value is double or float or int or long;

    private static string Join(string path, string? key) => path.Length == 0 ? key ?? "" : $"{path}.{key}";

    /// <summary>
    /// What a number must keep to: whether it is an amount, the least it may be (none: it may be negative), and whether it is a level
    /// cut to its table.
    /// </summary>
    private readonly record struct Rule(bool IsAmount, double? Floor, bool IsCut);

    /// <param name="Fed">The amount that overflows with this one.</param>
    private readonly record struct Member(JsonPropertyInfo Info, Rule Rule, double NewValue, JsonPropertyInfo? Fed);
}
