/*
 * Checks that the layout fits the screen, that the places named in the settings can be built and
 * that scenery does not gather over time. The layout test calls AspectLayout directly, while the
 * other two boot a whole game and search its scenes.
 */
namespace Harborline.Game.Tests.Scene;

public sealed class LocationSceneTests
{
    /// <summary>
    /// The screen is 0.5 wide. 0.44 and 0.56 are equally near, but 0.44 is too narrow, so 0.56
    /// wins; 0.47 is close enough to be taken. Where every layout is too narrow, as with 0.30 and
    /// 0.44, the first is the choice.
    /// </summary>
    [Theory]
    [InlineData(1, 44, 56, 75)]
    [InlineData(0, 30, 44)]
    [InlineData(0, 47, 56)]
    public void The_nearest_layout_that_is_not_much_narrower_is_chosen(int chosen, params int[] widths)
    {
        var layouts =
            Array.ConvertAll(widths, width => new BoatLayoutController.LayoutSettings { TargetScreenDimensions = new(width, 100) });

        Assert.Same(layouts[chosen], AspectLayout.Choose(layouts, screenRatio: 0.5f));
    }

    // The driver fails on any sprite, motion or figure that a skin names and nobody made.
    [Fact]
    public void Every_place_builds_from_its_bundle_and_replaces_the_one_before()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var settings = GameSettingsManager.Instance.Settings;
        var names = (settings?.Seasons ?? []).Select(season => season.LocationSkin)
            .Concat(settings?.Enums?.EventLocationSkins ?? []).ToList();
        // Without names the loop below would pass without testing anything.
        Assert.NotEmpty(names);

        foreach (var name in names)
        {
            var before = Scenes.FindAll<SceneElement>();
            LocationSkinManager.Instance.LoadForNextLocation(name, null);
            // The load finishes later, and the location events must not be raised before the new
            // skin is the current one.
            game.WaitUntil(() => LocationSkinManager.Instance.CurrentLocationSkin?.LocationId == name);
            GameEvents.Trigger_BeforeLocationChange();
            GameEvents.Trigger_LocationChanged();
            game.Wait(1);

            var skin = LocationSkinManager.Instance.CurrentLocationSkin;
            Assert.All([skin?.Icon, skin?.SceneBanner, skin?.FishBinFrontImage, skin?.FishBinBackImage], Assert.NotNull);
            Assert.Single(Scenes.FindAll<LocationSceneComponent>());
            Assert.DoesNotContain(before, element => element.IsAlive);
        }
    }

    [Fact]
    public void Passers_by_do_not_pile_up()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);

        game.Wait(180);

        Assert.All(Scenes.FindAll<SceneElement>(), element => Assert.False(element.IsOutOfBounds));
    }
}
