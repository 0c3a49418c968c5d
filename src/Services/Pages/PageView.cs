/*
 * Draws one web page inside a dialog sheet. The title and the column start out with a loading text
 * and a spinner, and Show later replaces both with the page's blocks or a failure notice. Clicks
 * on links go to the callback that the owner passes in.
 */
namespace Harborline.Services.Pages;

/// <summary>The sheet on which a page is drawn.</summary>
internal sealed class PageView
{
    private const float TextSize = 15;

    private readonly Action<string> follow;
    private readonly UILabel title = Plain(Kit.Title(Language.Lookup("loading", "Loading")));
    private readonly Stack column = Kit.Column(Kit.Showcase(150, Kit.Spinner(56))).Padded(8, 8);

    public PageView(Action<string> follow)
    {
        this.follow = follow;
        Frame = Kit.Sheet(title, Kit.Scroll(Axis.Vertical, column.Node)).Node;
    }

    public Node Frame { get; }

    /// <param name="page">Null when it could not be fetched.</param>
    public void Show(Page? page)
    {
        // Takes out the spinner, or an earlier page, before the new blocks go in.
        column.Node.DestroyChildren();
        title.Text = page?.Title ?? Language.Lookup("page-failed-title", "Page Unavailable");
        if (page is not null)
            column.Add(page.Blocks.Select(Draw));
        else
            column.Add(Kit.Showcase(150, Kit.Icon("Icon-Warning", 84)),
                Kit.Body("page-failed", "The page could not be loaded. Try again later."));
    }

    /// <summary>
    /// Page text has its HTML entities decoded, so an escaped angle bracket arrives as a real one;
    /// the label must show it, not read it as a tag.
    /// </summary>
    private static UILabel Plain(UILabel label) => label.Set(it => it.Renderer.ReadsTags = false);

    private static UILabel Running(string text) => Plain(Kit.Body(text, TextSize)).Aligned(Anchor.TopLeft);

    private SceneObject Draw(PageBlock block) => block.Kind switch
    {
        BlockKind.Heading =>
            Kit.Row(Kit.Icon("Icon-Anchor", 26), Plain(Kit.Body(block.Text, 18)).Aligned(Anchor.Left)).InWell().Padded(10, 7),
        BlockKind.ListItem => Kit.Row(Kit.Icon("Icon-Star", 18), Running(block.Text)).Gap(8).Aligned(Anchor.TopLeft),
        BlockKind.Link =>
            Kit.Button(Tone.Blue, Plain(Kit.ButtonText(block.Text, 17))).Tall(44).Named(block.Address).OnClick(() => follow(block.Address)),
        _ => Running(block.Text),
    };
}
