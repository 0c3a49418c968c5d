namespace Harborline.Game.Tutorials.Later.LiveEvent;

/// <summary>A step that the event's host speaks. It cannot be hurried: a tap counts only once the text is whole.</summary>
public abstract class TutorialEventStep : SpeakingStep
{
    protected static CurrencySkin Currency => CurrencyLookup.LocationSkin;

    public override void Tapped(Touch touch)
    {
        if (!IsPopupVisible && !IsTextRevealing)
            Continue();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameSettingsManager.FindCaptain(EventManager.CurrentLocationEventSetting?.TutorialCaptainId) is { } host)
            TutorialText?.CaptainPrefabName = host.PrefabName;
    }

    protected void Say(string text, string currency) => TutorialText?.SetMessage(Language.WithCurrency(text, currency));
}

public sealed class TutorialEventStep1 : TutorialEventStep;

public sealed class TutorialEventStep2 : TutorialEventStep
{
    public override void OnStepStart()
    {
        base.OnStepStart();
        Say(
            Language.Lookup("tutorial-event-step2", "Here every sale pays in {currency}, and they buy your boats and upgrades."),
            Currency.CoinPlural);
    }
}

public sealed class TutorialEventStep3 : TutorialEventStep;

public sealed class TutorialEventStep4 : TutorialEventStep
{
    public override void OnStepStart()
    {
        base.OnStepStart();
        Say(Language.Lookup("tutorial-event-step4", "Pearls have been replaced with {currency}"), Currency.PearlPlural);
    }

    protected override Node? FindTarget() => HUDController.Existing?.BudsHUD.Node;
}

public sealed class TutorialEventStep5 : TutorialEventStep
{
    public override void OnStepStart()
    {
        base.OnStepStart();
        // The leftovers are not lost: the claim converts them, at a rate and up to a cap that the lesson must not get wrong.
        var text = Language.Lookup(
            "tutorial-event-step5",
            "Spend your {currency} while you are here! When the event ends, those left over turn into Pearls: {percent} of them, {count} at most.");
        Say(LeftoverPearls.Terms(text, EventManager.CurrentLocationEventSetting), Currency.PearlPlural);
    }
}

public sealed class TutorialEventStep6 : TutorialEventStep
{
    public override void OnStepStart()
    {
        base.OnStepStart();
        Say(
            Language.Lookup("tutorial-event-step6", "This meter fills as you earn {currency}, and each time it is full, a reward is yours."),
            Currency.CoinPlural);
    }

    // The coins fill the bar of the next reward; the dots beside it only count the rewards reached.
    protected override Node? FindTarget() => InHud<EventCashGoalProgressHUD>()?.Node;

    protected override void Continue()
    {
        if (EventManager.CurrentLocationEventSetting is { } current)
            PopupEventRewards.Instance.ShowForEvent(current);
        base.Continue();
    }

    protected override void OnUpdate()
    {
        if (PopupEventRewards.Instance.IsVisible)
            NextTutorialStep();
        else
            base.OnUpdate();
    }
}
