/*
 * Moves a row of line sprites along a belt without ever running out of them. OnStart takes over
 * the lines already below the root and, if asked, has AddConveyorLines fill up and space the row.
 * OnUpdate then moves each line and sends one that arrives to the back, behind MostRecentLine.
 * Nothing moves while Speed is zero.
 */
namespace Harborline.Game.Economy.Bins;

/// <summary>An endless belt: its lines run from the start to the target, and there fall in at the back again.</summary>
public sealed class ConveyorAnimator : Component
{
    public required Node StartTransform { get; init; }

    public required Node TargetTransform { get; init; }

    public required Node ConveyorLineRoot { get; init; }

    public required Template<SpriteRenderer> ConveyorLinePreset { get; init; }

    public required float LineSpacing { get; init; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public Vector2 LineOffset { get; init; }

    public bool AddConveyorLinesOnStart { get; init; }

    public bool Pause { get; set; }

    public Node? MostRecentLine { get; private set; }

    public List<SpriteRenderer> AllConveyorLines { get; } = [];

    private Vector2 From => StartTransform.Position + LineOffset;

    private Vector2 To => TargetTransform.Position + LineOffset;

    /// <summary>
    /// One step from the start towards the target, so the row follows the belt at any angle.
    /// </summary>
    private Vector2 Spacing => Blend.MoveTowards(From, To, LineSpacing) - From;

    public void AddConveyorLines()
    {
        // Rounded up: a belt of 100 with a spacing of 30 gets 4 lines, at 0, 30, 60 and 90.
        // Existing lines count, so a second call only lays them out again.
        while (AllConveyorLines.Count < MathF.Ceiling(Vector2.Distance(From, To) / LineSpacing))
            AllConveyorLines.Add(ConveyorLinePreset.Instantiate(ConveyorLineRoot));

        foreach (var (index, line) in AllConveyorLines.Index())
            line.Node.Position = From + index * Spacing;

        // The first line stands at the start, so the next one to arrive belongs behind it.
        MostRecentLine = AllConveyorLines.FirstOrDefault()?.Node;
    }

    public void RemoveConveyorLines()
    {
        AllConveyorLines.ForEach(line => line.Node.DestroyNow());
        AllConveyorLines.Clear();
        MostRecentLine = null;
    }

    protected override void OnStart()
    {
        AllConveyorLines.Clear();
        ConveyorLineRoot.CollectBelow(AllConveyorLines);
        if (AddConveyorLinesOnStart)
            AddConveyorLines();
    }

    protected override void OnUpdate()
    {
        if (Pause)
            return;

        foreach (var line in AllConveyorLines)
        {
            line.Node.Position = Blend.MoveTowards(line.Node.Position, To, Speed * Clock.DeltaTime);
            if (Vector2.Distance(line.Node.Position, To) >= 1)
                continue;

            // Measured from the rearmost line, not the start, to keep the gaps even. Without such
            // a line the difference is null and the start is used.
            line.Node.Position = MostRecentLine?.Position - Spacing ?? From;
            MostRecentLine = line.Node;
        }
    }
}
