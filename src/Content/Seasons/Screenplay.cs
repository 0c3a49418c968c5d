using System.Globalization;
using System.Text.Json.Nodes;

namespace Harborline.Content.Seasons;

/// <summary>
/// Writes a cut-scene document. The backgrounds are two views wide, with the horizon at 66 % of their height and a quay below 27 %;
/// all positions are in percent of them. The stage is set first, and each line or pan after that is one step.
/// </summary>
public sealed class Screenplay
{
    private const int Horizon = 66;
    private const int Footlights = 9;
    private const int InFrontOfCast = 20;

    private readonly JsonArray setup = [];
    private readonly JsonObject document = [];
    private JsonArray step = [];

    /// <param name="cameraX">0 shows the left half and 100 the right.</param>
    public Screenplay(string background, string skin, int cameraX = 0)
    {
        document["0"] = setup;
        Add(setup, "Background", background);
        Add(setup, "Camera", new JsonObject { ["position"] = Point(cameraX, 0), ["zoom"] = 0.5 });

        // Scale and text outlast a scene, so each sets them rather than depend on which was seen before.
        Add(setup, "CharacterScale", "scale: 1");
        Add(setup, "Text", new JsonObject { ["minsize"] = 56, ["maxsize"] = 80, ["line-spacing"] = -5, ["scale"] = 2 });
        Prop($"{skin}-Horizon", 50, Horizon);
    }

    /// <summary>Later props cover earlier ones. A negative scale mirrors.</summary>
    public Screenplay Prop(string sprite, int x, int y, int scale = 2, bool inFront = false) => Add(setup, "Image", new JsonObject
    {
        ["name"] = sprite,
        ["position"] = Point(x, y),
        ["scale"] = string.Create(CultureInfo.InvariantCulture, $"{scale}, {Math.Abs(scale)}, 1"),
        ["sortorder"] = inFront ? InFrontOfCast : 0,
    });

    /// <summary>A bubble opens to the side that its speaker faces here.</summary>
    public Screenplay Cast(string name, string figure, int x, string facing) => Add(setup, "Character", new JsonObject
    {
        ["name"] = name,
        ["prefab"] = figure,
        ["position"] = Point(x, Footlights),
        ["direction"] = facing,
    });

    public Screenplay Line(string name, string text) => Add(NextStep(), "Speech", new JsonObject { ["name"] = name, ["text"] = text });

    public Screenplay Pan(int cameraX, double seconds = 1, double delay = 0) =>
        Add(NextStep(), "CameraPan", new JsonObject { ["endposition"] = Point(cameraX, 0), ["duration"] = seconds, ["delay"] = delay });

    /// <summary>During the step before.</summary>
    public Screenplay Waving(string name, double delay = 0) =>
        Add(step, "Wave", new JsonObject { ["character"] = name, ["delay"] = delay });

    /// <summary>During the step before.</summary>
    public Screenplay Turning(string name, string facing) =>
        Add(step, "CharacterFacing", new JsonObject { ["name"] = name, ["direction"] = facing });

    public override string ToString() => document.ToJsonString();

    private static string Point(int x, int y) => string.Create(CultureInfo.InvariantCulture, $"{x}, {y}");

    private JsonArray NextStep()
    {
        document[document.Count.ToString(CultureInfo.InvariantCulture)] = step = [];
        return step;
    }

    private Screenplay Add(JsonArray section, string kind, JsonNode value)
    {
        section.Add(new JsonObject { [kind] = value });
        return this;
    }
}
