using System.Globalization;
using System.Text.Json;

namespace Harborline.Game.Scene.CutScenes.Documents;

/// <summary>
/// One entry of a cut-scene document: <c>{"Wave": {"character": "Gus", "delay": 0.5}}</c>, or <c>{"Wave": "character: Gus"}</c> for a
/// single parameter. Kinds are case-sensitive and parameter names are not. What cannot be read throws a <see cref="FormatException"/>.
/// </summary>
public sealed class CutSceneDefinition
{
    private readonly JsonElement value;

    private CutSceneDefinition(JsonProperty entry) => (Kind, value) = (entry.Name, entry.Value);

    public string Kind { get; }

    /// <summary>For a kind whose whole value is a name.</summary>
    public string BareValue => value.ToString();

    private Dictionary<string, string> Parameters => field ??= ReadParameters();

    public string this[string name] => Parameters.GetValueOrDefault(name) ?? throw new FormatException($"\"{Kind}\" lacks \"{name}\".");

    /// <summary>The definitions under each key, in the order of the document.</summary>
    public static List<(string Key, List<CutSceneDefinition> Definitions)> ReadDocument(string json)
    {
        try
        {
            return [.. JsonElement.Parse(json).EnumerateObject().Select(section => (section.Name, ReadSection(section.Value)))];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new FormatException($"It is no object of lists of definitions. {fault.Message}", fault);
        }
    }

    public bool Has(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!Parameters.ContainsKey(name))
                return false;
        }

        return true;
    }

    public float Number(string name) => float.Parse(this[name], CultureInfo.InvariantCulture);

    public float NumberOr(string name, float absent) => Has(name) ? Number(name) : absent;

    /// <summary>Null when it is absent or no positive number.</summary>
    public float? PositiveNumberIfReadable(string name) =>
        float.TryParse(Parameters.GetValueOrDefault(name), NumberStyles.Any, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number) && number > 0 ? number : null;

    public int WholeNumber(string name) => Whole(this[name]);

    /// <summary>"50, 80" is half-way across the background and eight tenths up.</summary>
    public Vector2 ScenePosition(string name) =>
        this[name].Split(',') is [var x, var y] ? new Vector2(Whole(x), Whole(y)) / 100 : Vector2.Zero;

    /// <summary>Written with a depth as its third part, which a flat picture has no use for.</summary>
    public Vector2 ImageScale(string name) => this[name].Split(',') is [var x, var y, _] ? new Vector2(Whole(x), Whole(y)) : Vector2.Zero;

    private static List<CutSceneDefinition> ReadSection(JsonElement section) =>
        [.. section.EnumerateArray().SelectMany(entry => entry.EnumerateObject().Take(1)).Select(entry => new CutSceneDefinition(entry))];

    private static int Whole(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number : throw new FormatException($"\"{text}\" is no whole number.");

    private Dictionary<string, string> ReadParameters()
    {
        Dictionary<string, string> parameters = new(StringComparer.OrdinalIgnoreCase);
        if (value.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in value.EnumerateObject())
                parameters[member.Name.Trim()] = member.Value.ToString().Trim();
        }
        else if (value.ValueKind == JsonValueKind.String)
        {
            if (BareValue.Split(':', StringSplitOptions.TrimEntries) is not [var name, var text, ..])
                throw new FormatException($"\"{BareValue}\" names no parameter of \"{Kind}\".");
            parameters[name] = text;
        }

        return parameters;
    }
}
