/*
 * Reads the cast and costume tables, has a Tailor sew each row from SVG pieces, and hands out the
 * results. Write puts the cast's moving parts, the stills of cast and costumes, and the cast's
 * skins into the build, while CostumeFiles yields the costumes' moving parts and skins for their
 * bundle.
 */
using System.Text;
using System.Xml.Linq;
using Harborline.Content.Building;

namespace Harborline.Content.People;

/// <summary>The pictures of every figure and costume, sewn from shared pieces as two tables say.</summary>
public static class FigureArt
{
    private const string Pieces = "content/art/figures";
    private const string Cast = Pieces + "/cast.tsv";
    private const string Costumes = "content/art/costumes/costumes.tsv";

    /// <summary>The piece that everyone starts from.</summary>
    private const string BareBody = "body";

    public static void Write(ContentBuild build) => build.Cached("figures", [Pieces, "content/art/costumes", "src/Content/People"], () =>
    {
        var cast = Dress(build, Cast);
        var pictures = cast.SelectMany(figure => figure.Parts())
            .Concat(cast.Concat(Dress(build, Costumes)).SelectMany(figure => figure.Stills()));
        // The query is lazy, so the pictures are drawn here, one by one as they are written.
        foreach (var (file, svg) in pictures)
            build.BuiltIn.Write($"art/figures/{file}", svg);
        build.BuiltIn.Write(CaptainFigures.CastPath + ".json", GameJson.Write(cast.Select(figure => figure.Skin).ToList()));
    });

    /// <summary>What the costume bundle holds: each costume's description and moving parts.</summary>
    public static IEnumerable<(string Name, byte[] Content)> CostumeFiles(ContentBuild build) =>
        from costume in Dress(build, Costumes)
        from file in costume.Parts().Append(($"{costume.Skin.Name}.json", GameJson.Write(costume.Skin)))
        select (file.Item1, Encoding.UTF8.GetBytes(file.Item2));

    private static List<Tailor> Dress(ContentBuild build, string table)
    {
        // Pieces are found by bare file name, so two drawings of the same name make ToDictionary
        // throw.
        var files = build.FilesIn(Pieces, "*.svg").ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        // After a header row, each line holds a name, a skin tone and a space-separated list of
        // pieces, split by tabs. The bare body goes first so that later pieces cover or replace
        // its layers.
        return
        [
            .. from line in File.ReadLines(build.Source(table)).Skip(1)
               let cells = line.Split('\t')
               select new Tailor(cells[0], cells[1], cells[2].Split(' ').Prepend(BareBody).Select(Load)),
        ];

        (XElement, string?) Load(string entry)
        {
            // An entry such as "hat:red" is the piece "hat" tinted red; without a colon the tint
            // is null and Tailor falls back on the piece's own color.
            var words = entry.Split(':');
            return files.TryGetValue(words[0], out var file)
                ? (XElement.Load(build.Source($"{Pieces}/{file}")), words.ElementAtOrDefault(1))
                : throw new InvalidDataException($"{table} names the piece \"{words[0]}\", which nobody has drawn.");
        }
    }
}
