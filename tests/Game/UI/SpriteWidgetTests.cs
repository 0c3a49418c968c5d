/*
 * Checks small sprite and layout widgets: frame animation, flash, salted rotation and fixed
 * spacing. Each test builds its widget in an empty scene or on loose nodes, then drives it by
 * playing frames or calling Refresh directly.
 */
using Harborline.Game.Tests.Core;

namespace Harborline.Game.Tests.UI;

public sealed class SpriteWidgetTests : EmptySceneTest
{
    [Theory]
    [InlineData("ABC", true, "BABA")]
    [InlineData("ABC", false, "BCCC")]
    [InlineData("A", false, "AAAA")]
    public void A_sprite_animation_never_runs_past_its_last_frame(string frames, bool repeat, string shown)
    {
        var animation = new SpriteRendererAnimation
        {
            Frames = [.. frames.Select(name => new Sprite($"{name}", () => Stream.Null))],
            Repeat = repeat,
            IgnoreTimeScale = false,
            Framerate = 7,
        };
        var renderer = Scenes.Add(new SpriteRenderer().With(animation));
        Play(1);

        // The query is lazy: the frames play only when Concat walks it below, so the check for
        // complaints must come after that, and a second walk would play on. Resume is called each
        // round, so an animation that has ended is asked to go on, and ABC without repeat must
        // still stay at C.
        var seen = shown.Select(_ =>
        {
            animation.Resume();
            Play(9);
            return renderer.Sprite?.Name;
        });

        Assert.Equal(shown, string.Concat(seen));
        Assert.Empty(Complaints);
    }

    [Fact]
    public void A_flash_fills_only_its_own_picture_and_cannot_be_prolonged()
    {
        var image = Scenes.Add(new Image());
        var flash = FlashSprite.FromImage(image);

        flash.Flash(Color.White, frameCount: 1, intensity: 0.8f);
        flash.Flash(Color.White, frameCount: 9, intensity: 1);
        // The second flash is ignored while the first runs: the fill stays at 0.8 instead of 1,
        // and is gone after two frames instead of nine. The shared default material must stay at
        // 0.
        Assert.Equal((0.8f, 0), (image.Material.FillAmount, Material.Default.FillAmount));

        Play(2);
        Assert.Equal(0, image.Material.FillAmount);
    }

    [Fact]
    public void Salted_rotations_repeat_and_leave_the_games_chance_alone()
    {
        var scatter = new RandomizeChildRotation { RandomSalt = 3 }.Add(new Node(), new Node());

        var (first, second) = (AnglesAndNextRoll(seed: 1), AnglesAndNextRoll(seed: 2));

        Assert.Equal(first.Angles, second.Angles);
        // Had Refresh left the shared generator seeded from its salt, both rolls would be equal.
        Assert.NotEqual(first.Roll, second.Roll);

        (float[] Angles, float Roll) AnglesAndNextRoll(int seed)
        {
            Rng.Seed(seed);
            scatter.Refresh();
            return ([.. scatter.Node.Children.Select(child => child.Rotation)], Rng.Value);
        }
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 3)]
    public void An_inactive_child_keeps_its_slot_only_on_request(bool includeInactive, float lastX)
    {
        var row = new TransformFixedSpacing { Spacing = new Vector2(1.5f, 0), IncludeInactive = includeInactive };
        Scenes.Add(row.Add(new Node(), new Node().Inactive(), new Node().At(0, 7)));

        row.Refresh();

        // The inactive child is placed at 1.5 either way. Unless asked for, it uses up no slot, so
        // the third child gets 1.5 too, otherwise 3. The third child's own height of 7 is kept.
        Assert.Equal([new(0, 0), new(1.5f, 0), new(lastX, 7)], row.Node.Children.Select(child => child.LocalPosition));
    }
}
