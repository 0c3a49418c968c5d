namespace Harborline.Game.Core.Boot;

/// <summary>
/// The buttons of the loading screen's error, which change with the case. They stand side by side while every caption fits
/// there at its full size; when one would shrink, the way ahead takes a row of its own beneath the others. Either way every
/// caption is drawn at the size of the smallest, so that none reads smaller than its neighbours.
/// </summary>
public sealed class PreloaderErrorButtons : Component
{
    private float[] fullSizes = [];
    private string?[] arrangedTexts = [];
    private bool[] arrangedActive = [];

    /// <summary>The row that holds the buttons side by side.</summary>
    public required Node Row { get; init; }

    /// <summary>The row beneath, for the way ahead alone.</summary>
    public required Node AheadRow { get; init; }

    /// <summary>The button that goes ahead, last in the row.</summary>
    public required Node Ahead { get; init; }

    /// <summary>Every button with its caption, the way ahead among them.</summary>
    public required IReadOnlyList<(Node Button, UILabel Caption)> Choices { get; init; }

    protected override void OnStart()
    {
        fullSizes = [.. Choices.Select(choice => choice.Caption.FontSize)];
        arrangedTexts = new string?[Choices.Count];
        arrangedActive = new bool[Choices.Count];
    }

    // The case and the captions' texts come from the error's behaviour and the label sheet, in whichever order.
    protected override void OnLateUpdate()
    {
        if (IsArranged())
            return;
        for (int i = 0; i < Choices.Count; i++)
            (arrangedTexts[i], arrangedActive[i]) = (Choices[i].Caption.Text, Choices[i].Button.IsActive);
        Arrange();
    }

    private bool IsArranged()
    {
        for (int i = 0; i < Choices.Count; i++)
        {
            if (!ReferenceEquals(arrangedTexts[i], Choices[i].Caption.Text) || arrangedActive[i] != Choices[i].Button.IsActive)
                return false;
        }

        return true;
    }

    private void Arrange()
    {
        for (int i = 0; i < Choices.Count; i++)
            Choices[i].Caption.FontSize = fullSizes[i];
        Ahead.SetParent(Row);
        AheadRow.SetActive(false);
        LayOutNow();

        if (Shown().Any(caption => caption.Renderer.FittedFontSize < caption.FontSize))
        {
            Ahead.SetParent(AheadRow);
            AheadRow.SetActive(true);
            LayOutNow();
        }

        if (!Shown().Any())
            return;
        float smallest = Shown().Min(caption => caption.Renderer.SmallestLetterSize);
        foreach (var caption in Shown())
            caption.FontSize *= smallest / caption.Renderer.SmallestLetterSize;
    }

    private IEnumerable<UILabel> Shown() => Choices.Where(choice => choice.Button.IsActive).Select(choice => choice.Caption);

    /// <summary>Lays out the screen at once, so that the captions are measured at the width that they are given.</summary>
    private void LayOutNow()
    {
        var root = Node;
        while (root.Parent is { } parent)
            root = parent;
        Layout.Rebuild(root);
    }
}
