namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>A captain's greeting over the event harbour: it goes at a tap on it, and lets every other tap through.</summary>
public sealed class GreetingJourneys : IDisposable
{
    private const string Hotep = "Captain-egypt-3";
    private const string Sign = "Line#2 > Buy";

    private readonly GameDriver game = GameDriver.Boot(state => LiveEvents.StartInEvent(state), new DriverOptions().InWeekOf("egypt"));

    public void Dispose() => game.Dispose();

    private static BoatComponent SecondLine => BoatsController.Instance.AllBoats[1];

    private static Rect Bubble => ScreenSpace.BoxOf(Hints.Speech?.Node.Find("Speech/Bubble") ?? throw new InvalidOperationException("No one speaks."));

    [Fact]
    public void TwoTapsOnTheBubbleTakeItAwayAndTheSignIsThenBoughtOnTheFirstTap()
    {
        Greet();

        game.TapAt(Bubble.Center);
        Assert.False(Hints.Speech?.IsLerpingText);
        Assert.True(game.Sees("CharacterIntroComponent > tutorial-continue"));
        game.TapAt(Bubble.Center + new Vector2(90, 0));
        game.Step();
        Assert.Null(Hints.Speech);

        BuySecondLineWithOneTap();
    }

    [Fact]
    public void TheBubbleStandsClearOfTheHarboursButtonsAndATapOnOneGoesThere()
    {
        Greet();

        foreach (var button in (string[])[Sign, "TransportUpgradeButton", "ShippingUpgradeButton"])
            Assert.False(ScreenSpace.BoxOf(game.Find(button)).Overlaps(Bubble), $"The greeting covers {button}.");

        BuySecondLineWithOneTap();
        Assert.True(GameScene.Instance.Node.GetBelow<CharacterIntroComponent>() is { IsAlive: true });
    }

    private void Greet()
    {
        game.State.FindOrCreateCaptainState(Hotep)?.AwardCards(1, "test");
        game.WaitUntil(() => Hints.Speech is not null);
        game.Wait(0.5);
        Assert.Contains("forty", game.TextOf("CharacterIntroComponent"));
    }

    // Where the sign stands, as a player taps it: the driver's own tap would scroll it out from under anything in the way.
    private void BuySecondLineWithOneTap()
    {
        game.Event.LocationState.AddCash(SecondLine.GeneratorSetting.Cost * 2);
        game.Wait(0.2);
        game.TapAt(ScreenSpace.BoxOf(game.Find(Sign)).Center);
        game.WaitUntil(() => SecondLine.GeneratorState.HasPurchased, seconds: 1);
    }
}
