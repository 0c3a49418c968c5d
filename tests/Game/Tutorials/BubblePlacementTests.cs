using Harborline.Game.Tests.Core;

namespace Harborline.Game.Tests.Tutorials;

/// <summary>Where a lesson's bubble goes over a dialog when the place that its layout gave it is taken.</summary>
public sealed class BubblePlacementTests : EmptySceneTest
{
    // Screen heights, y up. The bubble is designed over what its step points at.
    private const float Designed = 400;

    [Fact]
    public void ABubbleOverItsTargetMovesClearOfItAndOfTheDialogsButtonAndCoversAlineOfTextInstead()
    {
        // A dialog whose only places without text are over the slider that the lesson points at, and over the Buy button,
        // so large that the bubble would cover most but not all of it.
        var slider = Place(new Node("Slider"), 150, 370, 150, 60);
        var buy = Place(Kit.Button(Tone.Go, "buy", "Buy").Node, 110, 580, 330, 120);
        var dialog = new Node("Dialog").Fill().With(new Dialog()).Add(slider, buy);
        foreach (float row in (float[])[100, 160, 220, 280, 520, 740])
            dialog.Add(Place(Kit.Ink("Twelve fish caught a minute", 14).Node, 150, row - 10, 250, 20));
        var close = new Node("Close");
        Scenes.Add(Canvas.OnScreen(layer: SortingLayer.Interface).Add(new PopupController { CloseButton = close }.Fill().Add(dialog), close));

        var step = new Pointer();
        step.Aim(slider);
        var bubble = new Node("Bubble").At(0, Designed - Screen.Height / 2).Add(new Node("Speech"))
            .With(new BubblePlacement { Step = step });
        Scenes.Add(Canvas.OnScreen(layer: SortingLayer.Tutorial).Add(bubble));
        Play(3);

        // The cream bubble reaches 55 units above and below its middle.
        float y = OnScreen(bubble).Center.Y;
        var box = Rect.Between(new Vector2(0, y - 55), new Vector2(Screen.Width, y + 55));
        Assert.False(box.Overlaps(OnScreen(slider)), $"The bubble at {y} covers its target.");
        Assert.False(box.Overlaps(OnScreen(buy)), $"The bubble at {y} covers the dialog's button.");
    }

    private static Rect OnScreen(Node node)
    {
        var view = node.GetAbove<Canvas>()!.Node.WorldRect;
        var world = node.WorldRect;
        return new Rect((world.Min - view.Min) / view.Size * Screen.Size, world.Size / view.Size * Screen.Size);
    }

    /// <summary>Sets the node's box on the screen, from its lower left corner.</summary>
    private static Node Place(Node node, float left, float bottom, float width, float height) =>
        node.Sized(width, height).At(left + width / 2 - Screen.Width / 2, bottom + height / 2 - Screen.Height / 2);

    private sealed class Pointer : TutorialStepController
    {
        public void Aim(Node target) => PointAt(target);
    }

    private sealed class Dialog : Component, IPopup
    {
        public bool IsVisible => true;
        public Node PopupGameObject => Node;
        public Canvas? RootCanvas => null;
        public bool GetShowCashHUD => false;
        public bool GetShowIdleCashHUD => false;
        public bool GetShowBudsHUD => false;
        public bool GetShowGemsHUD => false;
        public bool GetShowBottomHUD => false;
        public bool GetShowCloseButton => false;

        public void Show() { }

        public void OnShow() { }

        public void Hide() { }

        public void OnHide() { }
    }
}
