/*
 * Checks single interface widgets at their edges: text shrinking, list rows, a held button, a
 * toggle, a text reveal and scaling by screen shape. Those that depend on time are driven by
 * counted frames, so their expected numbers change with any change in timing.
 */
using Harborline.Game.Tests.Core;

namespace Harborline.Game.Tests.UI;

public sealed class WidgetTests : EmptySceneTest
{
    [Theory]
    [InlineData(12, null)]
    [InlineData(13, 93)]
    [InlineData(20, 60)]
    [InlineData(40, 40)]
    public void ATranslationOfTenLettersShrinksOnlyWhenMuchLonger(int length, int? percent)
    {
        string text = new('x', length);
        // The rows fit 120 percent of the English length divided by the actual one, rounded up and
        // never below 40: for 13 letters 12 / 13 gives 93, for 20 it gives 60, and for 40 the 30
        // is raised to 40.
        Assert.Equal(percent is null ? text : $"<size={percent}%>{text}</size>", UISheetLabel.ShrunkToFit(text, englishLength: 10));
    }

    [Fact]
    public void AHiddenListStillShowsExactlyItsData()
    {
        var list = Scenes.Add(new Words { ListItemPrefab = () => new Label() }.Inactive());
        // The data grows from three rows to five, then shrinks to two and none, so a row left over
        // from before would show up in the joined text.
        foreach (var data in new[] { "abc", "vwxyz", "pq", "" })
        {
            list.Data = data;
            list.Refresh();
            Assert.Equal(data, string.Concat(list.Node.Children.Select(row => row.Require<Label>().Text)));
        }
    }

    [Fact]
    public void AHeldButtonFiresAtOnceThenEverFasterAndStillHoldsInItsClick()
    {
        var button = new ButtonPressAndHold().Sized(100, 100);
        Scenes.Add(Canvas.OnScreen().Add(button));
        List<long> fired = [];
        bool heldInClick = false;
        button.OnHoldTriggered += () => fired.Add(Clock.Frame);
        button.Clicked += () => heldInClick = button.IsHolding();

        InputQueue.Press(Screen.Size / 2);
        Play(48);
        InputQueue.Release(Screen.Size / 2);
        Play(30);

        // It fires in the first frame and again after 25, then the gaps shrink to 8, 7 and 6. The
        // 30 frames after the release add nothing.
        Assert.Equal([1, 26, 34, 41, 47], fired);
        Assert.True(heldInClick);
        Assert.False(button.IsHolding());
    }

    [Fact]
    public void AToggleKeepsAChoiceThatWasMadeWhileItWasHidden()
    {
        var toggle = new TransformToggle().Inactive().Add(new Node("Ready"), new Node("Locked"));
        Scenes.Add(toggle);

        toggle.Show("Locked");
        toggle.Node.SetActive(true);

        Assert.Equal([false, true], toggle.Node.Children.Select(child => child.IsActive));
        Assert.Null(toggle.Show("Other"));
        Assert.Equal(["UNABLE TO FIND CHILD TO SHOW: Other"], Complaints);
    }

    [Fact]
    public void ARevealCountsBeatsAndTagsButNeverShowsThem()
    {
        var label = new Label { Text = "a|<b>cd</b>" };
        var lerper = new StringLerper { TextLabel = new UILabel().With(label), TextSpeed = 1 };
        Scenes.Add(label.With(lerper));

        Play(60 * 4);
        // The numbers fit one raw character per 60 frames, counting the bar and each character of
        // a tag. After 240 frames it has reached "a|<b", which shows only the a; after 360 it has
        // reached the c. The d is still to come, so it has not finished.
        Assert.Equal(("acd", 1), (label.PlainText, label.VisibleCharacters));
        Play(60 * 2);
        Assert.Equal(2, label.VisibleCharacters);
        Assert.False(lerper.HasFinished);
    }

    [Theory]
    [InlineData(1.8f, 2)]
    [InlineData(1.9f, 3)]
    [InlineData(2.3f, 1)]
    public void TheNearestScreenShapeSetsTheScale(float ratio, float scale)
    {
        // The shapes stand for 1.33, 1.78 and 2.17. The choice is not by plain difference: 1.9
        // must give Long's 3 although Phone is closer, and 2.3, beyond them all, gives Tablet's 1.
        var fitter = new AspectRatioScale
        {
            SettingsByAspectRatio = [new("Tablet", new(133, 100), 1), new("Phone", new(178, 100), 2), new("Long", new(217, 100), 3)],
        };
        Assert.Equal(scale, fitter.ScaleFor(ratio));
    }

    private sealed class Words : UIListController<Label, char>
    {
        public string Data { get; set; } = "";

        protected override IReadOnlyList<char> GetDataItems() => Data.ToCharArray();

        protected override void RefreshDisplayItem(Label item, char data) => item.Text = data.ToString();
    }
}
