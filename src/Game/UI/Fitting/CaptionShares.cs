namespace Harborline.Game.UI.Fitting;

/// <summary>
/// Shares the width of a row of buttons by what their captions need, once a caption would not fit an even share: a long word then
/// takes room from short ones instead of shrinking below them. While every caption fits, the row stays even.
/// </summary>
public sealed class CaptionShares : Component
{
    /// <summary>The buttons, each with its caption, in the row that carries this.</summary>
    public required IReadOnlyList<(Node Button, Label Caption)> Buttons { get; init; }

    /// <summary>What a button keeps on either side of its caption, both sides together.</summary>
    public float Margin { get; init; } = 18;

    private string[] sharedFor = [];

    protected override void OnUpdate()
    {
        if (!HasChanged() || Node.Get<Stack>() is not { } row)
            return;

        float room = Node.Width - row.Padding.Total.X - (row.Spacing * (Buttons.Count - 1));
        if (room <= 0)
            return;

        var needs = new float[Buttons.Count];
        float total = 0, widest = 0;
        for (int index = 0; index < needs.Length; index++)
        {
            needs[index] = Buttons[index].Caption.Measure().X + Margin;
            (total, widest) = (total + needs[index], MathF.Max(widest, needs[index]));
        }

        // Spare room goes evenly to all, so that each gets exactly its need and a share of the rest.
        bool isEven = widest <= room / needs.Length;
        float spare = MathF.Max(0, room - total) / needs.Length;
        for (int index = 0; index < needs.Length; index++)
        {
            var button = Buttons[index].Button;
            button.Flex = new Vector2(isEven ? 1 : needs[index] + spare, button.Flex.Y);
        }

        sharedFor = [.. Buttons.Select(button => button.Caption.Text)];
        row.Invalidate();
    }

    private bool HasChanged()
    {
        if (sharedFor.Length != Buttons.Count)
            return true;
        for (int index = 0; index < sharedFor.Length; index++)
        {
            if (!ReferenceEquals(sharedFor[index], Buttons[index].Caption.Text))
                return true;
        }

        return false;
    }
}
