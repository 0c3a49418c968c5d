/*
 * Drives tweens by playing fixed stretches of engine time and checks the values they leave on
 * nodes and the lines their callbacks add to Heard. Each test starts its tweens, advances with
 * Play, then compares the state at that moment. Expected numbers depend on the time played so far,
 * so the order and length of the Play calls are part of each test.
 */
namespace Harborline.Engine.Tests.Animation;

public sealed class TweenTests : AnimationFixture
{
    [Fact]
    public void EveryEaseRunsWithoutAJumpFromStartToEnd()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // A thousandth of the time may move the value by at most 0.01, so an ease may run at
            // up to ten times the linear pace but may not jump.
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f), -0.01f, 0.01f);
        });
    }

    [Fact]
    public void ATweenStartsFromTheValueAfterItsDelayAndEndsOnTimeWhileInactive()
    {
        var tween = Figure.TweenLocalX(100, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => Heard.Add("done"));
        Figure.SetActive(false);
        Play(0.25f);
        // Moved at 0.25 s, while the 0.5 s delay still runs, so the tween must start from 60. At 1
        // s it is halfway from 60 to 100, which is 80; at 1.5 s it is done.
        Figure.LocalX = 60;

        Play(0.75f);
        Assert.Equal(80, Figure.LocalX, 0.01f);
        Play(0.5f);
        Assert.Equal((100, false), (Figure.LocalX, tween.IsPlaying));
        Assert.Equal(["done"], Heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(float.NaN)]
    public void ATweenOfNoLengthUpdatesOnceAndCompletes(float seconds)
    {
        Tween.Value(0, 5, seconds, value => Heard.Add($"{value}")).OnComplete(() => Heard.Add("done"));
        Play(1);
        Assert.Equal(["5", "done"], Heard);
    }

    [Fact]
    public void KillingOrDestroyingEndsOnlyThoseTweensAndCompletesNone()
    {
        var doomed = new Node();
        // Each tween sits inside a sequence, so killing by target must end a sequence through the
        // part appended to it.
        foreach (var (name, target) in new[] { ("by id", new Node()), ("by target", Figure), ("destroyed", doomed), ("spared", Arm) })
            Tween.Sequence().Append(target.TweenScale(2, 1)).Named(name).OnComplete(() => Heard.Add(name));

        Play(0.5f);
        Tween.Kill("by id");
        Figure.KillTweens();
        doomed.DestroyNow();
        Play(1);

        Assert.Equal(["spared"], Heard);
        // Killed halfway, the scale stays where it was: the default ease has covered three
        // quarters of the way from 1 to 2.
        Assert.Equal(1.75f, Figure.Scale.X, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void ASequenceKeepsItsOrderAtAnySpeed(float speed)
    {
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(Figure.TweenLocalX(10, 1))
            .Join(Figure.TweenLocalY(20, 0.5f))
            .AppendCallback(() => Heard.Add($"{Figure.LocalX} {Figure.LocalY}"))
            .Append(Figure.TweenLocalX(-10, 0.5f))
            .OnComplete(() => Heard.Add($"{Figure.LocalX}"))
            .Speed = speed;

        // The parts last 0.5 + 1 + 0.5 = 2 seconds, the joined move running beside the first. At
        // speed 500 they take 0.004 seconds, yet the callback must still see both finished moves.
        Play(2);
        Assert.Equal(["10 20", "-10"], Heard);
    }

    [Fact]
    public void APunchSwingsBothWaysAndComesToRestWhereItBegan()
    {
        var seen = new List<float>();
        Figure.PunchScale(new Vector2(0.5f), 0.4f).OnUpdate(() => seen.Add(Figure.Scale.X));
        Play(1);

        // The swing peaks at 1 + 0.5, dips to 1 - 0.375 and must end on exactly 1.
        Assert.Equal((1.5f, 0.625f, 1), (MathF.Round(seen.Max(), 3), MathF.Round(seen.Min(), 3), seen[^1]));
    }

    [Fact]
    public void AFailingCallbackEndsItsOwnTweenOnly()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("snag"));
        Figure.TweenLocalX(10, 1);
        Play(1);

        Assert.Equal(10, Figure.LocalX);
        Assert.Contains("snag", Assert.Single(Errors));
        Errors.Clear();
    }
}
