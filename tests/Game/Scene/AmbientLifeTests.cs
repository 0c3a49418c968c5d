/*
 * Checks the life around a location: emitters, elements that cross the scene and the weather. The
 * tests add real scene objects, let Play run a number of updates and then look at which nodes are
 * left. Seconds are turned into updates with Clock.UpdatesPerSecond.
 */
using Harborline.Game.Tests.Core;

namespace Harborline.Game.Tests.Scene;

public sealed class AmbientLifeTests : EmptySceneTest
{
    /// <summary>
    /// With a Frequency of 2, a loop sends at 2, 4 and 6 seconds, so 3 in seven seconds;
    /// EmitOnStart adds one at 0.
    /// </summary>
    [Theory]
    [InlineData(EmitFrequencyType.Once, true, 1)]
    [InlineData(EmitFrequencyType.Once, false, 1)]
    [InlineData(EmitFrequencyType.Loop, true, 4)]
    [InlineData(EmitFrequencyType.Loop, false, 3)]
    public void An_emitter_sends_elements_as_often_as_its_kind_says(EmitFrequencyType kind, bool emitOnStart, int inSevenSeconds)
    {
        var original = Template.Of("Gull", () => new SceneElement()).Build();
        var emitter = new LocationSceneEmitter { ElementPool = [original], LoopType = kind, Frequency = 2, EmitOnStart = emitOnStart };
        Scenes.Add(emitter.Add(original));

        Play(7 * Clock.UpdatesPerSecond);

        Assert.Equal(inSevenSeconds, emitter.Node.GetAllBelow<SceneElement>().Count);
    }

    [Fact]
    public void An_element_that_starts_outside_is_removed_only_after_it_has_crossed()
    {
        // At -600 a second it goes from 1200 to about 0 in two seconds, and to about -600 in the
        // third.
        var element = Scenes.Add(new MovingSceneElement { Speed = -600 }.At(1200, 0));

        Play(2 * Clock.UpdatesPerSecond);
        Assert.True(element.IsAlive);
        Play(Clock.UpdatesPerSecond);
        Assert.False(element.IsAlive);
    }

    [Fact]
    public void A_change_of_weather_keeps_what_goes_on_falling()
    {
        var effect = new Template("Effect", () => new Node());
        var weather = Scenes.Add(new RandomWeather { RainPrefab = effect, SnowPrefab = effect });
        Play(1);
        var rain = Assert.Single(weather.Node.Children);

        weather.BothWeight = 1;
        weather.Refresh();
        Assert.Equal((rain, true), (weather.CurrentRain, weather.IsSnowing));

        (weather.BothWeight, weather.RainWeight) = (0, 1);
        // Rain falls before and after this change, so its node must stay the same one while the
        // snow goes.
        weather.Refresh();
        Play(1);
        Assert.Same(rain, Assert.Single(weather.Node.Children));
    }
}
