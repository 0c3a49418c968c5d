using System.Text;

namespace Harborline.Playtest.Gallery;

/// <summary>
/// The texts of one picture as a player reads them, a line a text: top to bottom and, along a row, left to right. A text that
/// is cut, shrunk below the look's floor or covered is marked with what is wrong and what is in the way.
/// </summary>
public sealed class Proof
{
    // What marks a text with a fault, so that a reader finds it.
    private const string Mark = "  <<< ";

    // A lesson's pointing hand, which rests on what it points at.
    private const string HandPath = "/" + TutorialKit.SpotName + "/Hand/";

    // Rewards and confetti that fly past, and an offer drifting in before it comes to rest: where they are at a moment is a matter
    // of timing, not of a screen's layout, and so they are told apart.
    private static readonly string[] Passing =
    [
        "/Doobers/", "/Confetti/", "OfferEmitter/",
    ];

    private readonly List<(ShownText Text, List<string> Faults, List<string> Passes)> texts;

    private Proof(string name, bool isForReference, List<(ShownText, List<string>, List<string>)> texts) =>
        (Name, IsForReference, this.texts) = (name, isForReference, texts);

    public string Name { get; }

    /// <summary>Whether the picture is kept for reference, not a screen that a player can open.</summary>
    public bool IsForReference { get; }

    /// <summary>The texts that are cut, shrunk or covered by a piece of the screen, each with what is wrong.</summary>
    public IEnumerable<(string Text, List<string> Faults)> Findings =>
        texts.Where(text => text.Faults.Count > 0).Select(text => (text.Text.Text, text.Faults));

    /// <summary>The texts that something passing over covers for a moment, each with what it is.</summary>
    public IEnumerable<(string Text, List<string> Passes)> Passes =>
        texts.Where(text => text.Passes.Count > 0).Select(text => (text.Text.Text, text.Passes));

    /// <summary>Reads the frame as it stands.</summary>
    public static Proof Take(string name, bool isForReference)
    {
        var harbour = Harbour.Read();
        return new(name, isForReference, [.. TextInspection.Read(Theme.SmallestText).Select(text =>
        {
            // A text on its way in, as a pill that pops up, is shrunk and may be covered for as long as that takes.
            bool isArriving = text.Node.Lineage().Any(node => node.Get<ClipPlayer>() is { IsPlaying: true, Clip.Loops: false });
            List<string> faults = isArriving ? [] : [.. text.Faults], passes = isArriving ? [.. text.Faults] : [];
            foreach (var cover in text.Covers)
            {
                var covered = $"covered by {cover.What} ({cover.Path})";
                if (isArriving || Passing.Any(cover.Path.Contains))
                    passes.Add(covered);
                else if (cover.Path.Contains(HandPath, StringComparison.Ordinal) && IsPointedAt(text.Node))
                    text.Remarks.Add($"under the hand that points at it: {covered}");
                else if (cover.IsInterfaceOverWorld && harbour.CanBring(text.Box, cover.Box))
                    text.Remarks.Add($"under the interface, where moving the harbour shows it: {covered}");
                else if (IsScrolledOutFromUnderLesson(text, cover))
                    text.Remarks.Add($"under a lesson that speaks, where scrolling the list shows it: {covered}");
                else
                    faults.Add(covered);
            }

            return (text, faults, passes);
        })]);
    }

    /// <summary>
    /// Whether the cover is part of a lesson's bubble or speaker, and the list that holds the text can scroll it out from under
    /// all of that, as a player who wants to read it does.
    /// </summary>
    private static bool IsScrolledOutFromUnderLesson(ShownText text, TextCover cover)
    {
        if (Scenes.FindAll<TutorialText>().FirstOrDefault(lesson => cover.Path.StartsWith(lesson.Node.Path + "/", StringComparison.Ordinal))
            is not { } speaking || text.Node.Lineage().Select(node => node.Get<ScrollView>()).FirstOrDefault(list => list is not null)
            is not { Axis: Axis.Vertical, CanScroll: true } list)
        {
            return false;
        }

        var whole = speaking.Node.GetAllBelow<Renderer>()
            .Where(part => part.Alpha >= 0.9f && ScreenSpace.IsItselfVisible(part.Node))
            .Select(part => ScreenSpace.BoxOf(part.Node)).Aggregate(cover.Box, (a, b) => a.Union(b));
        float scale = ScreenSpace.BoxOf(list.Node).Height / MathF.Max(list.Node.Size.Y, 1);
        return (list.MaxOffset - list.Offset) * scale >= whole.Top - text.Box.Bottom || list.Offset * scale >= text.Box.Top - whole.Bottom;
    }

    /// <summary>Whether the lesson that has the player's eye points at the text or at what it is part of.</summary>
    private static bool IsPointedAt(Node text) =>
        TutorialTurn.Current?.Node.GetBelow<TutorialStepController>() is { FollowTarget: { IsAlive: true } target } && text.IsWithin(target);

    public string Write()
    {
        var page = new StringBuilder();
        foreach (var text in InReadingOrder(texts.Where(text => !text.Text.IsBehind)))
            Write(text, page);

        var behind = texts.Where(text => text.Text.IsBehind).ToList();
        if (behind.Count > 0)
        {
            page.AppendLine().AppendLine("(behind what is open:)");
            foreach (var text in InReadingOrder(behind))
                Write(text, page);
        }

        return page.ToString();
    }

    private static void Write((ShownText Text, List<string> Faults, List<string> Passes) text, StringBuilder page)
    {
        page.Append(text.Text.Text);
        if (text.Faults.Count > 0)
            page.Append(Mark).Append(string.Join("; ", text.Faults));
        if (text.Passes.Count > 0)
            page.Append(Mark).Append("for a moment, ").Append(string.Join("; ", text.Passes));
        if (text.Text.Remarks.Count > 0)
            page.Append("  (").Append(string.Join("; ", text.Text.Remarks)).Append(')');
        page.AppendLine();
    }

    /// <summary>Rows from the top, each a text and those beside it whose middle lies within its height; a row from the left.</summary>
    private static IEnumerable<(ShownText Text, List<string> Faults, List<string> Passes)> InReadingOrder(
        IEnumerable<(ShownText Text, List<string> Faults, List<string> Passes)> texts)
    {
        var left = texts.OrderByDescending(text => text.Text.Box.Top).ThenBy(text => text.Text.Box.Left).ToList();
        while (left.Count > 0)
        {
            var first = left[0].Text.Box;
            var row = left.Where(text => text.Text.Box.Center.Y >= first.Bottom && text.Text.Box.Center.Y <= first.Top).ToList();
            left.RemoveAll(row.Contains);
            foreach (var text in row.OrderBy(text => text.Text.Box.Left))
                yield return text;
        }
    }

    /// <summary>How far the player can move the harbour's view from where it rests, up and down, in view units.</summary>
    private readonly record struct Harbour(float Down, float Up)
    {
        public static Harbour Read()
        {
            if (DraggableCamera.Existing is not { RootBoundsCollider: { } limits } camera)
                return default;
            var view = camera.Node.Require<Camera>().View;
            var bounds = limits.WorldBounds;
            float scale = Screen.Height / view.Height;
            return new Harbour(MathF.Max(0, view.Bottom - bounds.Bottom) * scale, MathF.Max(0, bounds.Top - view.Top) * scale);
        }

        /// <summary>Whether moving the view brings the text out from under that piece of the interface.</summary>
        public bool CanBring(Rect text, Rect cover) => cover.Center.Y < text.Center.Y
            ? Down >= cover.Top - text.Bottom
            : Up >= text.Top - cover.Bottom;
    }
}
