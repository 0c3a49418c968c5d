namespace Harborline.Game.UI.Style;

// Rows, columns and panels. Inside another stack they take its width; anywhere else they are as large as their content.
public static partial class Kit
{
    /// <summary>A plain node whose children place themselves.</summary>
    public static Node Group(string name, params IEnumerable<SceneObject?> children) => new Node(name).Add(children);

    public static Stack Row(params IEnumerable<SceneObject?> children) => Lined(Axis.Horizontal, children).Named("Row");

    public static Stack Column(params IEnumerable<SceneObject?> children) => Lined(Axis.Vertical, children).Named("Column");

    public static Grid Grid(float cellWidth, float cellHeight, float gap = 8) =>
        new Grid { CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(gap) }.FlexWidth();

    /// <summary>Takes up the room that its neighbours leave.</summary>
    public static Node Spacer() => new Node("Spacer").FlexWidth().FlexHeight();

    /// <summary>A rounded, outlined shape.</summary>
    public static Box Panel(Color color, float radius = 14, float outline = Theme.Outline) =>
        new() { Color = color, Corners = radius, OutlineColor = Theme.Ink, OutlineWidth = outline };

    /// <summary>A column on the darker cream, which sets a part of a dialog off.</summary>
    public static Stack Well(params IEnumerable<SceneObject?> children) => Column(children).InWell().Padded(12, 10);

    /// <summary>The band over a section of a list. Whatever is added to it stands at its right end.</summary>
    public static Stack Heading(UILabel caption) =>
        Row(caption.FlexWidth().Aligned(Anchor.Left)).InWell().Padded(new Insets(12, 0, 0, 0)).Tall(30);

    /// <summary>A dark panel for a sentence whose words are coloured, which would not read on cream.</summary>
    public static Stack Plaque(UILabel text) =>
        Column(text.Wrapping().FlexWidth()).Padded(14, 10).With(Panel(Theme.Slate, 12, Theme.ThinOutline));

    /// <summary>A line of a table: icon, caption, and whatever values follow at the right.</summary>
    public static Stack StatRow(SceneObject icon, UILabel caption, params IEnumerable<SceneObject?> values) =>
        Row(icon.Sized(30, 30), caption.FlexWidth().Aligned(Anchor.Left)).Add(values).InWell().Padded(12, 0).Tall(42);

    /// <summary>A framed window with turning rays, for the thing that a dialog is about. Its children place themselves.</summary>
    public static Node Showcase(float height, params IEnumerable<SceneObject?> children) =>
        new Node("Showcase").Tall(height).FlexWidth().With(Panel(Theme.Sky, outline: 0)).Add(
            new Mask { CornerRadius = 14 }.Fill().Add(Rays(470, Color.White.WithAlpha(0.55f))).Add(children),
            Panel(Color.Clear).Named("Border").Fill());

    /// <summary>A column that scrolls. Give it a height; it is flexible in a column that has one.</summary>
    public static ScrollView ScrollColumn(params IEnumerable<SceneObject?> children) =>
        Scroll(Axis.Vertical, Column(children).Padded(0, 4).Node);

    /// <summary>A row that scrolls. Give it a height.</summary>
    public static ScrollView ScrollRow(params IEnumerable<SceneObject?> children) =>
        Scroll(Axis.Horizontal, Row(children).Padded(4, 0).Node);

    /// <summary>Scrolls content that sizes itself along the axis, such as a grid.</summary>
    public static ScrollView Scroll(Axis axis, Node content) => new ScrollView(axis, content.Named("Content")).FlexWidth().FlexHeight();

    /// <summary>Shows one of its named children at a time.</summary>
    public static TransformToggle Toggle(params IEnumerable<SceneObject?> alternatives) =>
        new TransformToggle().With(Lined(Axis.Vertical)).FlexWidth().Add(alternatives);

    extension(Stack stack)
    {
        public Stack Gap(float spacing) => stack.Set(it => it.Spacing = spacing);

        public Stack Padded(float horizontal, float vertical) => stack.Padded(new Insets(horizontal, vertical));

        public Stack Padded(Insets padding) => stack.Set(it => it.Padding = padding);

        public Stack Aligned(Vector2 anchor) => stack.Set(it => it.Alignment = anchor);

        public Stack InWell() => stack.With(Panel(Theme.Well, 12, outline: 0));
    }

    private static Stack Lined(Axis axis) => new(axis) { Spacing = Theme.Gap, FitsWidth = true, FitsHeight = true };

    private static Stack Lined(Axis axis, IEnumerable<SceneObject?> children) => Lined(axis).FlexWidth().Add(children);
}
