/*
 * Tests the driver itself: it must refuse what a player could not tap, scroll to what is out of
 * view and fail on logged errors. Each test gets a fresh game with an extra canvas in front, on
 * which it lays its own controls. Buttons made by the helper write their text into clicks, so that
 * list shows what was really hit and in what order.
 */
using Harborline.Playtest.Scripts;

namespace Harborline.Journeys.Tests;

/// <summary>The other journeys are only worth something if the driver fails where a player would.</summary>
public sealed class DriverTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();
    /// <summary>
    /// The highest order in the front layer keeps the game's own interface from covering the
    /// controls under test.
    /// </summary>
    private readonly Node page = Scenes.Add(Canvas.OnScreen(int.MaxValue, SortingLayer.Front).With(new TouchArea())).Node;
    private readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACoveredButtonIsNotTapped()
    {
        // The curtain is added after the button and fills the page, so it lies on top and takes
        // the touch.
        page.Add(Button("Hidden away"), new TouchArea().Fill().Named("Curtain"));

        Assert.Contains("Curtain covers it", Assert.Throws<PlaytestException>(() => game.Tap("Hidden away")).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AButtonFarDownAListIsScrolledToAndTappedAlone()
    {
        page.Add(Kit.ScrollColumn(Enumerable.Range(1, 40).Select(number => Button($"Berth {number}"))).Sized(300, 400).Named("Berths"));
        game.Step();
        Assert.False(game.Sees("Berth 37"));

        // The line that starts with # is skipped as a remark. Going down to 37 and back up to the
        // second button makes the driver scroll both ways.
        new Script(game, TextWriter.Null).Play("tap Berth 37\n# and back up\ntap Berths > Button#2");

        Assert.Equal(["Berth 37", "Berth 2"], clicks);
    }

    [Fact]
    public void SomethingInTheSceneIsReachedOnItsColliderWhereNoInterfaceLiesOverIt()
    {
        // The collider is 40 wide and sits 100 above its node, so a tap aimed at the node's own
        // position would miss it.
        var buoy = new Collider { Size = new Vector2(40), Offset = new Vector2(0, 100) };
        Scenes.Add(new Node("Lone buoy").At(Camera.MainView.Center.X + 50, Camera.MainView.Center.Y).Add(buoy));
        Assert.False(game.CanTap("Lone buoy"));

        Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Node.SetActive(false));
        // The driver gives a point on the screen. Dividing by the screen's size turns it into the
        // fraction that the camera maps back into the scene.
        Assert.True(buoy.Contains(Camera.MainView.PointAt(Assert.NotNull(game.PointOf("Lone buoy")) / Screen.Size)));
    }

    [Fact]
    public void ALoggedErrorOrAMissingAssetFailsTheStepUnlessItIsExpected()
    {
        // Playing an unknown sound does not throw here; the failure surfaces at the next step.
        Sound.Play("Foghorn");
        Assert.Contains("Foghorn", Assert.Throws<PlaytestException>(() => game.Step()).Message);

        // Part of the message is enough to tolerate it, so "There is a leak" passes while "There
        // is a fire" still fails the step.
        game.Tolerate("a leak");
        Log.Error("There is a leak");
        game.Step();

        Log.Error("There is a fire");
        Assert.Equal("There is a fire", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    private Button Button(string text) =>
        Kit.Button(Tone.Go, Kit.ButtonText(text)).Wide(200).Set(button => button.Clicked += () => clicks.Add(text));
}
