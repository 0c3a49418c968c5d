/*
 * Collects the SVG files below the art folder, groups them by folder and shoots each group as
 * sheets of labelled cells. Each sheet gets its own start of the game loop and a canvas filled by
 * Cell, which places a picture by its index.
 */
using Harborline.Services;

namespace Harborline.Playtest.Gallery;

/// <summary>A contact sheet of each folder of the art, drawn by the engine itself.</summary>
public sealed class ArtPage : IGalleryPage
{
    private const int Columns = 5, Rows = 8;
    private const float CaptionHeight = 16, Margin = 4, Density = 2;

    private static readonly Color Paper = Color.Rgb(0x5aa9d6);

    public bool IsForReference => true;

    public void Shoot(Studio studio)
    {
        var art = Path.GetFullPath(Path.Combine(ContentPaths.BuiltIn, "../../../content/art"));
        // Ordinal order keeps each picture in the same cell whatever the machine's culture.
        var files = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        Font.Use(ContentPaths.Font);
        foreach (var family in files.GroupBy(file => Path.GetRelativePath(art, Path.Combine(file, ".."))))
        {
            // A sheet holds 40 pictures, so a folder of 41 gives two, numbered 1 and 2.
            foreach (var (index, sheet) in family.Chunk(Columns * Rows).Index())
            {
                GameLoop.Start(new GameSetup());
                Scenes.Add(Canvas.OnScreen().Add(new Box { Color = Paper }.Fill()).Add(sheet.Select(Cell)));
                studio.Shot($"art-{family.Key.Replace(Path.DirectorySeparatorChar, '-')}-{index + 1}", density: Density);
            }
        }

        GameLoop.Stop();
    }

    private static Node Cell(string file, int index)
    {
        var size = Screen.Size / new Vector2(Columns, Rows);
        var sprite = Sprite.FromSvgFile(file);
        // Cells fill row by row: index 7 is row 1, column 2. The offset is negative because rows
        // go down from the top.
        var (row, column) = Math.DivRem(index, Columns);
        // OffsetMin is set after Fill, to raise the picture's lower edge above the caption.
        return new Node(sprite.Name).Sized(size.X, size.Y).Docked(Anchor.TopLeft, column * size.X, -row * size.Y).Add(
            new Image { Sprite = sprite }.Fill(Margin).Set(image => image.Node.OffsetMin = new Vector2(Margin, CaptionHeight)),
            new Label { Text = sprite.Name, FontSize = 8, MinFontSize = 5, Wraps = false }.Across(Anchor.Bottom, CaptionHeight));
    }
}
