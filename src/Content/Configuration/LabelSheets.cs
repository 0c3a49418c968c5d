namespace Harborline.Content.Configuration;

/// <summary>
/// Reads the label sheets: tab-separated text with a header row, a key, the five languages and, for a tutorial's line, its speaker.
/// A backslash and an "n" stand for a line break.
/// </summary>
public static class LabelSheets
{
    public const string Folder = "content/text";

    private const int TextColumns = 6;

    /// <summary>
    /// Rows that share a key are drawn at random, which is meant only within one sheet: the first sheet to name a key owns it.
    /// </summary>
    public static List<LabelSetting> ReadAll(ContentBuild build)
    {
        var labels = new List<LabelSetting>();
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in build.FilesIn(Folder, "*.tsv"))
        {
            var rows = Read(build.Source($"{Folder}/{file}")).Where(label => !taken.Contains(label.Key)).ToList();
            labels.AddRange(rows);
            taken.UnionWith(rows.Select(label => label.Key));
        }

        return labels;
    }

    public static IEnumerable<LabelSetting> Read(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index().Skip(1).Where(row => row.Item.Length > 0))
        {
            var cells = line.Replace("\\n", "\n").Split('\t');
            if (cells.Length is not (TextColumns or TextColumns + 1))
                throw new InvalidDataException(
                    $"{path}({index + 1}): a key and five languages expected, but the row has {cells.Length} cells.");

            var label = Label(cells[0], cells[1], FrenchSpacing.Apply(cells[2]), cells[3], cells[4], cells[5]);
            label.Character = cells.ElementAtOrDefault(TextColumns) is { Length: > 0 } speaker ? speaker : null;
            yield return label;
        }
    }

    public static LabelSetting Label(string key, string english, string french, string italian, string german, string spanish) =>
        new() { Key = key, Body_En = english, Body_Fr = french, Body_It = italian, Body_De = german, Body_Es = spanish };
}
