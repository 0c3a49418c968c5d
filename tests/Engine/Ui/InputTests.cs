/*
 * Feeds presses, moves, wheel turns and keys into InputQueue and checks which control on an
 * on-screen canvas reacts. Queued input takes effect only as frames are stepped, so a test queues
 * first, then steps, then looks at Pointer, the control or the Heard list. Drag bundles one whole
 * gesture with its frames, and the buttons from NewButton write their name to Heard when clicked.
 */
namespace Harborline.Engine.Tests.Ui;

public sealed class InputTests : EngineFixture
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Node screen;

    public InputTests() => screen = Scenes.Add(Canvas.OnScreen()).Node;

    [Fact]
    public void AClickWithinOneFrameIsSeenAsPressAndThenRelease()
    {
        screen.Add(NewButton("a"));
        InputQueue.Press(Middle);
        InputQueue.Release(Middle);

        // Select is lazy: the three frames are stepped only when ToList runs in the assertion, so
        // the click must be checked after it.
        var phases = Enumerable.Range(0, 3).Select(_ =>
        {
            Step();
            return Pointer.Touch?.Phase;
        });

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], phases.ToList());
        Assert.Equal("a", TakeHeard());
    }

    [Fact]
    public void TheTopGraphicInDrawOrderTakesTheTouchWhereverTheCameraIs()
    {
        Scenes.Add(new Camera { IsMain = true, Size = 200 }.At(-250, 900));
        var lifted = NewButton("lifted").With(new Canvas { SortingLayer = SortingLayer.Tutorial });
        screen.Add(lifted, NewButton("last"));

        // The first drag goes to "lifted", whose own canvas is on a higher layer although "last"
        // was added later. Scaled to zero it takes no touch, so the second goes to "last"; the
        // third is taken by the touch area on top and adds no name.
        Drag(Middle, Middle);
        lifted.Node.Scale = Vector2.Zero;
        Drag(Middle, Middle);
        screen.Add(new TouchArea().Fill());
        Drag(Middle, Middle);

        Assert.Equal("lifted last", TakeHeard());
    }

    [Fact]
    public void NoClickComesOfAReleaseElsewhereOrWithInputOff()
    {
        screen.Add(NewButton("a"));
        // The button is 100 wide, so a release 120 to the right of a press on it must lie outside.
        Drag(Middle, Middle + new Vector2(120, 0));
        UiInput.Enabled = false;
        Drag(Middle, Middle);
        Assert.Empty(Heard);
    }

    [Fact]
    public void ADragScrollsTheViewOfItsAxisAndCancelsTheClick()
    {
        // The button fills the content of both views, so a drag in the middle begins on it and
        // would click if scrolling did not cancel that. Its vertical movement goes past the
        // horizontal inner view to the outer one.
        var inner = new ScrollView(Axis.Horizontal, new Node().Wide(900).Add(NewButton("a").Fill())).Sized(200, 900);
        var outer = new ScrollView(Axis.Vertical, new Node().Tall(900).Add(inner)).Sized(200, 200);
        screen.Add(outer);

        Drag(Middle, Middle + new Vector2(0, 60));
        Assert.True(outer.Offset >= 60);
        Assert.Equal(0, inner.Offset);

        // Outside the view its content is clipped away for touches too.
        Drag(Middle + new Vector2(0, -150), Middle + new Vector2(0, -150));
        Assert.Empty(Heard);

        InputQueue.Wheel(Middle, 100);
        Play(2);
        Assert.Equal(1, outer.NormalizedPosition, 3);
    }

    [Fact]
    public void ATextFieldTakesTheKeysWhileItHasFocus()
    {
        var label = new Label();
        var field = new TextField { Label = label, MaxLength = 3 }.Sized(100, 40).Add(label);
        screen.Add(field);
        Drag(Middle, Middle);

        // The line break is dropped and the limit of 3 counts whole characters, not UTF-16 units,
        // leaving "a😀😀"; Backspace then removes one entire emoji. Escape ends the focus and is
        // used up by the field, so Keyboard does not report it.
        InputQueue.Text("a\n😀😀😀");
        InputQueue.Key(Key.Backspace);
        InputQueue.Key(Key.Escape);
        Step();

        Assert.Equal("a😀", field.Text);
        Assert.False(field.HasFocus || Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void AnEmptyFieldKeepsItsHintOnceFocusedAndPutsTheCaretBeforeIt()
    {
        var (label, hint) = (new Label(), new Label { Text = "Your name" });
        var caret = new Node("Caret").Sized(2, 20);
        label.Node.Add(caret);
        var field = new TextField { Label = label, Placeholder = hint.Node, Caret = caret }.Sized(200, 40).Add(hint, label);
        screen.Add(field);
        Drag(Middle, Middle);

        Assert.True(field.HasFocus);
        Assert.True(hint.Node.IsActive);
        Assert.True(caret.LocalX < hint.LocalBounds.Left);

        // Focus alone leaves the hint showing; the first typed letter hides it and moves the caret
        // behind the text.
        InputQueue.Text("B");
        Step();
        Assert.False(hint.Node.IsActive);
        Assert.True(caret.LocalX > label.LocalBounds.Right);
    }

    [Fact]
    public void AnAimedPressCarriesItsOffsetThroughTheTouch()
    {
        var off = new Vector2(150, 0);
        screen.Add(NewButton("a"));
        // The aim turns a press at Middle - off into one at Middle, which hits the button. Without
        // it the same press is 150 to the left of a button 100 wide and misses, so "a" is heard
        // once.
        Pointer.Aim = point => point + off;

        Drag(Middle - off, Middle - off + new Vector2(4, 0));
        Pointer.Aim = null;
        Drag(Middle - off, Middle - off);

        Assert.Equal("a", TakeHeard());
    }

    [Fact]
    public void AMouseAtRestIsTimedUntilItMovesAway()
    {
        var spot = Middle + new Vector2(40, 0);
        Assert.Equal(0, Pointer.StillFor(spot));

        InputQueue.Move(spot);
        Step(6);
        InputQueue.Move(spot + new Vector2(2, 0));
        Step(6);
        // The first of the twelve frames takes in the arrival and the other eleven count as rest;
        // a shift of 2 units does not restart the timing.
        Assert.Equal(11.0 / Clock.UpdatesPerSecond, Pointer.StillFor(spot), 6);
        Assert.Equal(0, Pointer.StillFor(Middle));

        // A drag ends where it is lifted, and the mouse rests there from then on.
        Drag(spot, Middle);
        Assert.Equal(1.0 / Clock.UpdatesPerSecond, Pointer.StillFor(Middle), 6);
        Assert.Equal(0, Pointer.StillFor(spot));
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        InputQueue.Press(from);
        InputQueue.Move(to);
        InputQueue.Release(to);
        // Press and release are handed out in successive frames, and the third frame leaves no
        // touch behind for the next gesture.
        Step(3);
    }

    private Button NewButton(string name)
    {
        var button = new Button().Sized(100, 100);
        button.Clicked += () => Heard.Add(name);
        return button;
    }
}
