/*
 * Collects the groups of all a figure's pieces into named layers of finished SVG markup, then
 * stacks those layers into pictures. The constructor does the collecting and tinting, and derives
 * the skin from which layers exist. Parts and Stills only read the layers afterwards: Parts cuts
 * the figure into pieces that turn on their joints, and Stills draws it whole and as a face.
 */
using System.Xml.Linq;

namespace Harborline.Content.People;

/// <summary>
/// Sews pieces (hair, hats, clothes) into the few pictures that a figure is drawn with. Every piece is drawn in place on a standing
/// figure, with one group for each layer that it adds to; "currentColor" is its tint. Of paired limbs it draws the one on the left.
/// </summary>
public sealed class Tailor
{
    private const string SkinColor = "#f7c9a0";
    private const string Mirror = "scale(-1 1)";

    /// <summary>Layers in which a later piece replaces an earlier one instead of covering it.</summary>
    private static readonly string[] ReplacedLayers = ["eyes", "mouth", "hand", "foot"];

    /// <summary>
    /// Maps a layer's id to its markup. The order of drawing comes from the names passed to Layers,
    /// not from this dictionary.
    /// </summary>
    private readonly Dictionary<string, string> layers = [];

    public Tailor(string name, string skinTone, IEnumerable<(XElement Piece, string? Tint)> pieces)
    {
        foreach (var (piece, tint) in pieces)
        {
            // The tint from the table wins over the color attribute on the piece's root.
            var color = tint ?? piece.Attribute("color")?.Value;
            foreach (var group in piece.Elements())
            {
                var layer = group.Attribute("id")?.Value
                    ?? throw new InvalidDataException($"A piece of {name} has a group without a layer.");
                // Only the group's children are kept, so attributes on the group itself are lost.
                // The namespace that each child repeats is stripped because Picture declares it on
                // the root. Skin is swapped last, so a tint equal to SkinColor also turns into the
                // figure's skin tone.
                var drawing = $"<g fill=\"currentColor\">{string.Concat(group.Elements())}</g>\n"
                    .Replace($" xmlns=\"{piece.Name.Namespace}\"", "").Replace("currentColor", color).Replace(SkinColor, skinTone);
                // Pieces must arrive from the bottom up: a second pair of eyes replaces the first,
                // while a second layer of hair is drawn over it.
                layers[layer] = ReplacedLayers.Contains(layer) ? drawing : layers.GetValueOrDefault(layer) + drawing;
            }
        }

        // Has to follow the loop, since Holds and the cape test look at the finished layers.
        Skin = new CaptainCharacterSkin
        {
            Name = name,
            ArmRLayer = Holds ? FigureRig.FrontOrder : FigureRig.ArmOrder,
            TorsoExtraLayer = layers.ContainsKey("cape") ? FigureRig.CapeOrder : FigureRig.FrontOrder,
        };
    }

    public CaptainCharacterSkin Skin { get; }

    private bool Holds => layers.ContainsKey("held");
    private string Leg => Layers("leg", "foot");
    private string ArmRight => Layers("arm", "hand");
    /// <summary>
    /// Limbs are drawn on the picture's left, which is the figure's right, so this arm is mirrored.
    /// The held thing is drawn already in place, and lies between arm and hand so that the fingers
    /// cover it.
    /// </summary>
    private string ArmLeft => Group(Mirror, Layers("arm")) + Layers("held") + Group(Mirror, Layers("hand"));
    /// <summary>
    /// Listed from back to front. The hat is missing because it is a moving part of its own, and
    /// Stills adds it.
    /// </summary>
    private string Head => Layers("back", "head", "beard", "eyes", "mouth", "moustache", "nose", "hair", "trim");

    /// <summary>The moving parts by file name, each pivoted on its joint.</summary>
    public IEnumerable<(string File, string Svg)> Parts()
    {
        // Joints and areas are measured upwards from the ground, while y in the drawings runs
        // downwards. The left arm's area grows when something is held, to make room for it.
        var shoulder = FigureRig.Shoulder;
        (string Part, string Drawing, Vector2 Joint, Rect Area)[] parts =
        [
            ("Leg", Leg, Vector2.Zero, new Rect(-17, -3, 18, 25)),
            ("Torso", Layers("torso"), FigureRig.Waist, new Rect(-23, 3, 46, 41)),
            ("Extra", Layers("cape", "front"), FigureRig.Waist, new Rect(-30, 0, 60, 43)),
            ("ArmR", ArmRight, shoulder with { X = -shoulder.X }, new Rect(-24, 9, 18, 33)),
            ("ArmL", ArmLeft, shoulder, Holds ? new Rect(5, -1, 40, 72) : new Rect(6, 9, 18, 33)),
            ("Head", Head, FigureRig.Neck, new Rect(-35, 14, 70, 86)),
            ("Hat", Layers("hat"), FigureRig.Neck, new Rect(-35, 28, 70, 76)),
        ];
        // A part without layers is an empty string and gets no file, as with the hat of a
        // bareheaded figure.
        return parts.Where(part => part.Drawing.Length > 0).Select(part => Picture(part.Part, part.Drawing, part.Joint, part.Area));
    }

    /// <summary>The whole figure and its face as still pictures, pivoted in their middle.</summary>
    public IEnumerable<(string File, string Svg)> Stills()
    {
        var (shoulder, spread) = (FigureRig.Shoulder, FigureRig.ArmSpread);
        // The arms turn about their shoulders by opposite angles, so the still has them spread
        // evenly. The shoulder's height is negated because up is negative in SVG.
        var right = Group(FormattableString.Invariant($"rotate({spread} {-shoulder.X} {-shoulder.Y})"), ArmRight);
        var left = Group(FormattableString.Invariant($"rotate({-spread} {shoulder.X} {-shoulder.Y})"), ArmLeft);
        var trunk = Layers("torso", "front");
        // Later drawings cover earlier ones: the cape lies behind everything, and the left arm
        // passes in front of the trunk only when it holds something.
        var body = Layers("cape") + Leg + Group(Mirror, Leg) + right + (Holds ? trunk + left : left + trunk);
        var (whole, face) = (new Rect(-42, -3, 84, 107), new Rect(-35, 26, 70, 78));
        var head = Head + Layers("hat");
        return [Picture("Full", body + head, whole.Center, whole), Picture("Face", head, face.Center, face)];
    }

    private static string Group(string transform, string drawing) => $"<g transform=\"{transform}\">\n{drawing}</g>\n";

    /// <summary>
    /// A missing layer yields null, which Concat treats as empty, so callers can name layers that a
    /// figure lacks.
    /// </summary>
    private string Layers(params string[] names) => string.Concat(names.Select(layers.GetValueOrDefault));

    /// <summary>
    /// Shifts the drawing so that the pivot lands on the origin: a joint at height h is drawn at y
    /// = -h, and adding h brings it to 0. The view box is shifted alike. Invariant formatting keeps
    /// decimal commas out of the SVG.
    /// </summary>
    private (string File, string Svg) Picture(string part, string drawing, Vector2 pivot, Rect area) =>
        ($"{Skin.Name}-{part}.svg", FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{area.Left - pivot.X} {pivot.Y - area.Top} {area.Width} {area.Height}"
              width="{area.Width}" height="{area.Height}"
              stroke="#17304f" stroke-width="2.5" stroke-linejoin="round" stroke-linecap="round">
            <g transform="translate({-pivot.X} {pivot.Y})">
            {drawing}</g>
            </svg>
            """));
}
