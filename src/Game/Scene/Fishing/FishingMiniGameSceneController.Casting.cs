/*
 * Runs a cast from tap to outcome. A tapped bobber leads to MiniGameTriggered, which picks a fish,
 * takes the bait and builds a meter; the meter reports back through OnMiniGameResult. A lost fish
 * restores bait mode at once, while a caught one goes through a review coroutine first.
 * IsMiniGameActive stays true all that time, which blocks a second cast and makes leaving ask for
 * confirmation.
 */
namespace Harborline.Game.Scene.Fishing;

// One cast, from the tapped bobber to its result.
public sealed partial class FishingMiniGameSceneController
{
    private const string TutorialFishId = "TutorialFish";
    private const float ReviewDelay = 1;

    private static readonly Vector2 BaitSpentTextOffset = new(50, 0);

    public required Template<FishingMiniGameController> MiniGamePrefab { get; init; }
    public required Node MiniGameActiveRoot { get; init; }
    public required Vector2 MiniGameOffsetFromTrigger { get; init; }

    /// <summary>The fish that can bite here. One without a scoring row could be neither landed nor lost.</summary>
    public static IEnumerable<MiniGameFishSetting> FishInTheseWaters =>
        AllFish.Where(fish => LivesHere(fish) && fish.ScoreSetting is not null);

    /// <summary>
    /// Without loaded settings the list is empty, so there is nothing to catch.
    /// </summary>
    private static List<MiniGameFishSetting> AllFish => GameSettingsManager.Settings?.MiniGameFish ?? [];

    public void MiniGameTriggered(TriggerMiniGame trigger)
    {
        // Two bobbers may lie under one finger.
        if (IsMiniGameActive)
            return;

        var fish = ChooseFish();
        // The fish is tested first, so that no bait is taken where nothing can bite.
        if (fish is null || !GameState.DeductBait(CurrentBaitCost))
        {
            RefuseCast(hasFish: fish is not null);
            return;
        }

        MiniGameStartAreaRoot.Hide();
        var meter = MiniGamePrefab.Build();
        // Fish and listener are set before the meter joins the scene: its start reads the fish,
        // and with no listener it would treat the fight as practice.
        meter.FishSetting = fish;
        meter.OnMiniGameResult += OnMiniGameResult;
        MiniGameActiveRoot.Add(meter);
        var place = meter.Node.Position = trigger.Node.Position + MiniGameOffsetFromTrigger;
        // Set before the event is raised, so that listeners read the new state.
        IsMiniGameActive = true;
        GameEvents.Trigger_OnMiniGameModeChanged();

        Slide(Hud.TopHUD, TopBarAwayY);
        // Centres the view halfway between bobber and meter. With a bobber at -300 and an offset
        // of 80 the meter stands at -220 and the camera goes to -260.
        SceneCamera.TweenXYPosition(place.X - MiniGameOffsetFromTrigger.X / 2, place.Y, AnimationTransitionTime);
        LowerBaitBar();
    }

    public void OnMiniGameResult(MiniGameResult result)
    {
        if (result.DidCatchFish)
        {
            GameState.TotalFishCaught++;
            SoundManager.Play("Minigame-Fish-Caught");
            // The meter's node is taken now, so that after the delay the coroutine can tell
            // whether this very meter is still there.
            StartRoutine(Wait_ReviewCatch(result, MiniGameActiveRoot.GetBelow<FishingMiniGameController>()?.Node));
            return;
        }

        SoundManager.Play("Minigame-Fail");
        OverlayMessage.Show(Language.Lookup("fish-escaped", "Fish got away!"));
        MiniGameActiveRoot.DestroyChildren();
        AnalyticsManager.Send("fish_got_away", new()
        {
            ["fish"] = result.Fish.FishId,
            ["bait_spend"] = CurrentBaitCost,
            ["tap_count"] = result.Taps,
        });
        GameEvents.Trigger_OnBaitModeChanged();
        RestoreBaitModeAfterMiniGame(wasBaitSpent: true);
    }

    /// <summary>
    /// Brings back camera, bobbers and both bars after a cast. The argument only decides whether
    /// the spent bait is shown floating up; the bait itself was deducted when the cast began.
    /// </summary>
    public void RestoreBaitModeAfterMiniGame(bool wasBaitSpent)
    {
        SceneCamera.TweenXPosition(BaitModeCameraX, AnimationTransitionTime);
        MiniGameStartAreaRoot.Show();
        Slide(Hud.TopHUD, 0);
        var slide = RaiseBaitBar();
        if (wasBaitSpent)
            slide.OnComplete(ShowBaitSpent);
        IsMiniGameActive = false;
        GameEvents.Trigger_OnMiniGameModeChanged();
    }

    /// <summary>
    /// A fish with no location limit is matched by season, both ends included: 2 to 4 admits
    /// seasons 2, 3 and 4. A limited fish ignores the seasons and must name this location or its
    /// event balance key.
    /// </summary>
    private static bool LivesHere(MiniGameFishSetting fish) => string.IsNullOrEmpty(fish.LocationLimited)
        ? fish.MinLocation <= GameState.SeasonNumber && GameState.SeasonNumber <= fish.MaxLocation
        : fish.LocationLimited == GameState.CurrentLocationId
            || fish.LocationLimited == EventManager.BalanceKeyFor(GameState.CurrentLocationId);

    /// <summary>
    /// While the tutorial shows, its own fish is preferred; if that is missing or has no scoring
    /// row, the weighted draw decides as usual.
    /// </summary>
    private static MiniGameFishSetting? ChooseFish() =>
        (IsTeaching ? AllFish.Find(fish => fish is { FishId: TutorialFishId, ScoreSetting: not null }) : null)
        ?? FishInTheseWaters.WeightedRandom(fish => fish.RarityWeighting);

    private static void ShowBaitSpent()
    {
        var text = FadingText.Show($"-{CurrentBaitCost}", Hud.BaitDropTarget.Position + BaitSpentTextOffset, Color.White);
        text.SetIcon(Art.Get("Icon-Bait"));
        HUDController.SetHUDLayer(text.Node.Require<Canvas>(), SortingLayer.Interface, UiOrder.Toasts);
    }

    private void RefuseCast(bool hasFish)
    {
        // The tutorial keeps the bar away, and with it the toggle that may be asking for more bait than there is.
        RaiseBaitBar();
        if (hasFish)
            PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Bait, 1, LocationState, () => { });
        else
            OverlayMessage.Show(Language.Lookup("fish-none", "Nothing is biting here."));
    }

    private IEnumerator<Wait> Wait_ReviewCatch(MiniGameResult result, Node? meter)
    {
        yield return Wait.Seconds(ReviewDelay);
        PopupCatchFishReview.Instance.ShowFishCollect(result);

        // A player who has left in the meantime keeps the fish, but is not taken back out to sea.
        if (!meter.IsAlive)
            yield break;
        meter.Destroy();
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !PopupController.IsPopupVisible);
        // Leaving bait mode clears the flag, and restoring after that would pull the camera back
        // out to the water.
        if (IsMiniGameActive)
            RestoreBaitModeAfterMiniGame(wasBaitSpent: true);
    }
}
