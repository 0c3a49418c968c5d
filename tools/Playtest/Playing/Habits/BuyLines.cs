namespace Harborline.Playtest.Playing.Habits;

/// <summary>Buys the next line as soon as the cash allows.</summary>
public sealed class BuyLines(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (Wishes.NextLine is { } line && line.GeneratorSetting.Cost <= Harbour.Cash && Finger.Tap(line.AddBoatButton))
            Bot.Pace.Gained();
    }
}
