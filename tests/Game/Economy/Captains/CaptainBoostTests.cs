/*
 * Takes captains through a boost that runs out into its cooldown, the unlocking of a hired
 * captain's card, a panel that changes captains and a costume that raises the boost. The first two
 * tests add a CaptainStateController to the scene and then let Play run frames for it to act in.
 * The other two work on the panel, the state and the query directly.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Economy.Captains;

public sealed class CaptainBoostTests : TinyHarbourTest
{
    /// <summary>
    /// The overrun comes off a cooldown of 300: 25 too many leave 275, while 400 use it up, so that
    /// no cooldown timer may remain.
    /// </summary>
    [Theory]
    [InlineData(25, 275)]
    [InlineData(400, 0)]
    public void An_ended_boost_cools_down_for_what_is_left_after_its_overrun(double overrun, double cooldownLeft)
    {
        var skipper = Harbour.FindOrCreateCaptainByKey("skipper");
        var endings = 0;
        GameEvents.OnManagerDeactivated += _ => endings++;
        Scenes.Add(new CaptainStateController());
        skipper.ActivateBoost();
        Play(1);
        Assert.True(skipper.IsBoostActive);

        // A single jump carries the timers past the end of the boost, and the frames after it must
        // still report one ending.
        TimerManager.Instance.AdvanceTimers(skipper.Duration + overrun);
        Play(2);

        Assert.Equal(1, endings);
        Assert.Equal(cooldownLeft, skipper.CooldownTimeLeft);
        Assert.False(TimerManager.Instance.HasTimer(skipper.ActiveTimerId));
        Assert.Equal(cooldownLeft > 0, TimerManager.Instance.HasTimer(skipper.CooldownTimerId));
    }

    [Fact]
    public void A_hired_captain_whose_card_is_locked_is_unlocked_at_the_start()
    {
        Hire("skipper", "driver");
        Harbour.FindOrCreateCaptainByKey("mate");
        // The driver already has level 2 and must keep it without an activation, while the skipper
        // goes to level 1 with one. The mate has a state but is not hired, so it stays at 0.
        Harbour.FindOrCreateCaptainByKey("driver").GlobalCaptain.Level = 2;

        Scenes.Add(new CaptainStateController());
        Play(1);

        Assert.Equal(
            [("driver", 2, 0), ("mate", 0, 0), ("skipper", 1, 1)],
            Harbour.Captains.Select(placed => (placed.CaptainKey, placed.GlobalCaptain.Level, placed.GlobalCaptain.ActivatedCount))
                .Order());
    }

    [Fact]
    public void A_panel_that_is_given_another_captain_shows_that_captains_boosts()
    {
        var rows = new Node("Rows");
        var panel = new CaptainInfoComponent { BoostInfoRoot = rows, PresetBoostInfo = ManagerBoostInfoComponent.Build };
        Scenes.Add(panel.Add(rows));

        foreach (var (captain, boost) in new[] { ("skipper", "2x Profit"), ("hauler", "2xProduction"), ("mate", null) })
        {
            panel.CaptainSetting = GameSettingsManager.Instance.FindCaptain(captain);
            panel.Refresh();
            // Refreshing again must not add rows: SingleOrDefault throws on a second label. For
            // the mate it gives null, so the row of the captain before has to be gone.
            panel.Refresh();
            Assert.Equal(boost, rows.GetAllBelow<UILabel>().SingleOrDefault()?.Text);
        }
    }

    // The captain's screens read the boost with costumes from the card; the catch must be multiplied by that very figure.
    [Fact]
    public void An_unlocked_costume_adds_to_the_boost_that_the_card_shows_and_the_catch_earns()
    {
        var skipper = State.FindOrCreateCaptainState("skipper")!;
        skipper.Level = 1;
        State.FindOrCreateCostumeState("oilskin")!.Level = 1;
        // Drops cached figures, so that the query below works from the levels just set.
        Query.ClearPPSCache();

        // The costume adds 0.5 to the captain's own 2, and the boat must earn by the resulting
        // 2.5.
        Assert.Equal((2, 2.5f), (skipper.Boost?.BoosterEffect, skipper.BoostWithCostumes?.BoosterEffect));
        Assert.Equal(2.5, Query.GetBoatPermanentProfitMultiplier("skiff", "1"), 6);
    }
}
