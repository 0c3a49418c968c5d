namespace Harborline.Game.Tutorials.Framework;

/// <summary>
/// Moves a speech bubble up or down the screen to where it hides none of what the player reads or taps: what its step points
/// at, and over a dialog the dialog's texts and buttons, or else over the harbour its buttons. Where nothing is free it covers
/// what matters least, the bars around a dialog before the dialog and the dialog before its title, and a bar that it stands on
/// goes under the dialog's veil meanwhile. It stays where the step's layout put it whenever that place is free, and it chooses
/// once the dialog has sprung open and the view has come to rest.
/// </summary>
public sealed class BubblePlacement : BaseComponent
{
    private const float BubbleHalfHeight = 55;

    // The bubble may dip under the screen's lower edge as far as its words, which stand in its middle, leave room: so far at most,
    // and never so far that less than a margin is left under them.
    private const float MostUnderEdge = 30, UnderWords = 4;
    private const float Stride = 4;

    // A hand is drawn from the fingertip down and to the side; so much room is kept for it beside the ring.
    private const float HandRoom = 60;

    // What a whole piece under the bubble costs; a piece partly under it costs its share. A button is tapped where it stands, so
    // a dialog's button counts as much as its title.
    private const float TargetWeight = 1000, TitleWeight = 100, ButtonWeight = 100, DialogWeight = 10, AroundWeight = 1;

    // The cream bubble with its tail, and a speaker beside it from feet to the top of a tall hat, in the bubble's own units.
    private static readonly Rect Bubble = Rect.Between(new Vector2(-119, -BubbleHalfHeight), new Vector2(214, BubbleHalfHeight));
    private static readonly Rect TallSpeaker = Rect.Between(new Vector2(-213, -62), new Vector2(-129, 76));

    // The bubble as far down as its "Tap to continue" pill reaches.
    private static readonly Rect BubbleWithHint = Rect.Between(new Vector2(-119, -BubbleHalfHeight - SpeechLayout.HintReach), Bubble.Max);

    private readonly List<Canvas> lowered = [];
    private float designedY;
    private Rect speaker = TallSpeaker;
    private (Node? Popup, Node? Target)? placedFor;

    /// <summary>The step whose target the bubble keeps clear of; none for a speaker who points at nothing.</summary>
    public TutorialStepController? Step { get; set; }

    /// <summary>The bubble has a "Tap to continue" under it, which must stay on screen too.</summary>
    public bool HasContinueHint { get; set; }

    /// <summary>A tap anywhere on the screen goes to the bubble's step, so no button of the harbour can be reached meanwhile.</summary>
    public bool TakesEveryTap { get; set; }

    /// <summary>The screen boxes of the bubble and of its speaker, as they stand at rest.</summary>
    private (Rect Bubble, Rect Speaker) ScreenFootprint => FootprintAt(ScreenY);

    private float ScreenY => ToScreen(Node, Node.Position).Y;

    protected override void OnCreate() => designedY = Node.LocalY;

    // A bubble that a step shows by itself, as a reminder, belongs to that step all the same.
    protected override void OnStart() => Step ??= Node.Parent?.GetAbove<TutorialStepController>();

    protected override void OnEnable() => placedFor = null;

    protected override void OnLateUpdate()
    {
        if (Node.ChildCount == 0 || !Node.Children[0].IsActive)
            return;
        var popup = PopupController.Existing?.TopMostPopup;
        var target = Step?.FollowTarget is { IsAlive: true } followed ? followed : null;
        if (placedFor == (popup?.PopupGameObject, target) || !IsSettled(popup))
            return;

        placedFor = (popup?.PopupGameObject, target);
        RaiseBars();
        Node.LocalY = designedY;
        speaker = MeasureSpeaker() ?? TallSpeaker;
        float designed = ScreenY;
        var obstacles = Obstacles(popup, target, takesEveryTap: TakesEveryTap, isAlone: Step is null);
        float chosen = Choose(designed, obstacles);
        Node.LocalY = designedY + (chosen - designed) / ScreenScale();
        LowerBarsUnder(obstacles);
    }

    protected override void OnDisable() => RaiseBars();

    /// <summary>
    /// A bar around the dialog that the bubble has to stand on goes back under the dialog's veil, dimmed and out of reach, so
    /// that none of it is half hidden while the lesson speaks.
    /// </summary>
    private void LowerBarsUnder(List<Obstacle> obstacles)
    {
        if (HUDController.Existing is not { } hud)
            return;
        var (bubble, figure) = ScreenFootprint;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bar is { } bar && !lowered.Contains(bar) && (Share(obstacle.Box, bubble) > 0 || Share(obstacle.Box, figure) > 0))
            {
                hud.Lower(bar);
                lowered.Add(bar);
            }
        }
    }

    private void RaiseBars()
    {
        if (lowered.Count == 0)
            return;
        lowered.Clear();
        HUDController.Existing?.FollowTopPopup();
    }

    private bool IsSettled(IPopup? popup) =>
        popup?.PopupGameObject.Get<ClipPlayer>() is not { IsPlaying: true } && Step is not { IsScrollingCamera: true };

    /// <summary>Of the heights where the bubble's words stay on screen, the one that covers least, nearest the designed one.</summary>
    private float Choose(float designed, List<Obstacle> obstacles)
    {
        float words = (Node.Get<TutorialText>()?.StringLerper.TextLabel.Renderer.LocalBounds.Height ?? 2 * BubbleHalfHeight) / 2;
        float lowest = HasContinueHint
            ? (BubbleHalfHeight + SpeechLayout.HintReach) * ScreenScale() * Node.Scale.Y
            : MathF.Max(BubbleHalfHeight - MostUnderEdge, words + UnderWords) * ScreenScale() * Node.Scale.Y;
        float highest = Screen.Height - BubbleHalfHeight;
        var (bestY, bestCost) = (designed, Cost(designed, obstacles));
        if (bestCost == 0)
            return designed;
        for (float y = lowest; y <= highest; y += Stride)
        {
            float cost = Cost(y, obstacles);
            if (cost < bestCost || (cost == bestCost && MathF.Abs(y - designed) < MathF.Abs(bestY - designed)))
                (bestY, bestCost) = (y, cost);
        }

        return bestY;
    }

    private float Cost(float y, List<Obstacle> obstacles)
    {
        var (bubble, figure) = FootprintAt(y);
        float cost = 0;
        foreach (var obstacle in obstacles)
            cost += obstacle.Weight * MathF.Max(Share(obstacle.Box, bubble), Share(obstacle.Box, figure));
        return cost;
    }

    /// <summary>How much of the box lies under the cover, from 0 to 1.</summary>
    private static float Share(Rect box, Rect cover)
    {
        if (!box.Overlaps(cover))
            return 0;
        var under = box.Intersect(cover);
        return under.Width * under.Height / MathF.Max(box.Width * box.Height, 1);
    }

    private (Rect Bubble, Rect Speaker) FootprintAt(float screenY)
    {
        float scale = ScreenScale() * Node.Scale.Y;
        var middle = new Vector2(ToScreen(Node, Node.Position).X, screenY);
        Rect Place(Rect local) => Rect.Between(middle + local.Min * scale, middle + local.Max * scale);
        return (Place(HasContinueHint ? BubbleWithHint : Bubble), Place(speaker));
    }

    /// <summary>The speaker's figure as it stands at rest, in the bubble's own units: none while it has yet to be dressed.</summary>
    private Rect? MeasureSpeaker()
    {
        if (Node.Get<TutorialText>()?.CaptainCharacterRoot is not { } figure)
            return null;
        Rect? drawn = null;
        foreach (var part in figure.GetAllBelow<Renderer>())
        {
            var box = part.WorldBounds;
            if (part.Alpha >= 0.9f && !box.IsEmpty)
                drawn = drawn?.Union(box) ?? box;
        }

        if (drawn is not { } whole)
            return null;

        // Measured from the figure's feet, which the speaker's slide moves along with it.
        float scale = Node.WorldScale.Y;
        var feet = figure.Position;
        return Rect.Between((whole.Min - feet) / scale + SpeechLayout.FigureAtRest, (whole.Max - feet) / scale + SpeechLayout.FigureAtRest);
    }

    /// <summary>How many screen units one of the bubble's parent's units is.</summary>
    private float ScreenScale() => Node.Parent is { } parent ? parent.WorldScale.Y / ViewOf(parent).Height * Screen.Height : 1;

    /// <summary>What the player reads or taps on the screen as it stands, each with how much it matters.</summary>
    private static List<Obstacle> Obstacles(IPopup? popup, Node? target, bool takesEveryTap, bool isAlone)
    {
        var found = new List<Obstacle>();
        if (target is not null)
        {
            var box = ToScreen(target, target.Get<Collider>()?.WorldBounds ?? target.WorldRect);
            var room = Rect.Between(box.Min - new Vector2(HandRoom / 2, HandRoom), box.Max + new Vector2(HandRoom, HandRoom / 2));
            found.Add(new Obstacle(room, TargetWeight));
        }

        if (popup is null)
        {
            // Over the harbour the bubble stands where the lesson's layout put it, over water, goals or signs that the lesson
            // dims; but a button that the player can use is tapped where it stands, unless the lesson takes every tap until it is
            // read. A speaker without a lesson dims nothing, and keeps clear of every text as much as of every button.
            foreach (var root in Scenes.Roots)
                Collect(root, DialogWeight, takesEveryTap ? null : DialogWeight, found, withTexts: isAlone, onlyLive: true);

            return found;
        }

        Collect(popup.PopupGameObject, DialogWeight, ButtonWeight, found, hasTitle: true);
        if (PopupController.Existing?.CloseButton is { } close)
            Collect(close, DialogWeight, ButtonWeight, found);
        if (HUDController.Existing is { } bars)
        {
            foreach (var bar in (ReadOnlySpan<Canvas>)[bars.CashHUD, bars.BudsHUD, bars.GemsHUD, bars.BottomHUD])
            {
                if (bars.IsOverPopup(bar))
                    Collect(bar.Node, AroundWeight, AroundWeight, found, bar: bar);
            }
        }

        return found;
    }

    /// <summary>Every text and button face below the root that shows, except those of a lesson.</summary>
    /// <param name="weight">What a text costs.</param>
    /// <param name="buttonWeight">What a button costs; none where the player cannot reach the buttons meanwhile.</param>
    /// <param name="bar">The bar around a dialog that they are part of.</param>
    /// <param name="onlyLive">Leaves out the buttons that are greyed out.</param>
    /// <param name="hasTitle">A dialog, whose title matters more than its other texts.</param>
    private static void Collect(
        Node root, float weight, float? buttonWeight, List<Obstacle> found, bool withTexts = true, Canvas? bar = null,
        bool onlyLive = false, bool hasTitle = false)
    {
        foreach (var label in withTexts ? root.GetAllBelow<Label>() : [])
        {
            if (label.Text.Length > 0 && label.Alpha > 0 && Seen(label) is { } box)
            {
                // A dialog's title is set in the title's size, whatever its sheet key names it.
                bool isTitle = hasTitle && label.FontSize >= Theme.TitleText;
                found.Add(new Obstacle(box, isTitle ? TitleWeight : weight, bar));
            }
        }

        if (buttonWeight is not { } buttons)
            return;
        foreach (var face in root.GetAllBelow<ButtonFace>())
        {
            if (!(onlyLive && face.IsDimmed) && Seen(face) is { } box)
                found.Add(new Obstacle(box, buttons, bar));
        }
    }

    /// <summary>Its screen box as far as the masks above it let it show; none for what a lesson draws or what is out of sight.</summary>
    private static Rect? Seen(Renderer renderer)
    {
        var box = ToScreen(renderer.Node, renderer.WorldBounds);
        for (var above = renderer.Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { SortingLayer: SortingLayer.Tutorial })
                return null;
            if (above.Get<Mask>() is { Enabled: true, IsInverted: false })
                box = box.Intersect(ToScreen(above, above.WorldRect));
        }

        return box.IsEmpty || !box.Overlaps(new Rect(Vector2.Zero, Screen.Size)) ? null : box;
    }

    private static Vector2 ToScreen(Node node, Vector2 world)
    {
        var view = ViewOf(node);
        return (world - view.Min) / view.Size * Screen.Size;
    }

    private static Rect ToScreen(Node node, Rect world)
    {
        var view = ViewOf(node);
        return new Rect((world.Min - view.Min) / view.Size * Screen.Size, world.Size / view.Size * Screen.Size);
    }

    /// <summary>The world rectangle that the node's screen shows: its screen canvas's, or the camera's for the world.</summary>
    private static Rect ViewOf(Node node) => ScreenCanvas(node)?.Node.WorldRect ?? Camera.MainView;

    private static Canvas? ScreenCanvas(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { CoversScreen: true } canvas)
                return canvas;
        }

        return null;
    }

    private readonly record struct Obstacle(Rect Box, float Weight, Canvas? Bar = null);
}
