namespace Harborline.Game.Tutorials.Later.Shopping;

public sealed class TutorialMaritimeTVStep1 : TourStep
{
    protected override void Continue()
    {
        SendTimed("tutorial_tv_start");
        base.Continue();
    }
}

/// <summary>Points at the boost's button, which by itself still refuses.</summary>
public sealed class TutorialMaritimeTVStep2 : TourStep
{
    public void AdButtonClicked()
    {
        PopupAd2xBoost.Instance.Show();
        NextTutorialStep();
    }

    protected override Node? FindTarget() => InHud<ButtonAdView2x>()?.Node;
}

/// <summary>Points at the video's button, and extends the boost in its place.</summary>
public sealed class TutorialMaritimeTVStep3 : TourStep
{
    public override bool IsOnItsScreen => PopupAd2xBoost.Instance.IsTopMostVisiblePopup;

    public void AdButtonClicked()
    {
        PopupAd2xBoost.Instance.ExtendBoost();
        SendTimed("tutorial_tv_finish");
        NextTutorialStep();
    }

    protected override Node? FindTarget() => PopupAd2xBoost.Instance.CollectToggle.Node.GetAllBelow<Button>().LastOrDefault()?.Node;
}
