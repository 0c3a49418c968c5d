/*
 * Checks how figures look and move: skins put on and taken off, a wave that repeats while the
 * figure stands, and outfits drawn at random. Stage makes a figure from the named template, and
 * LookOf reduces it to the sprite, position and sorting order of its renderers, so that two looks
 * compare as lists. The outfit test needs no figure and dresses two bare renderers.
 */
using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Economy.Captains;

public sealed class FigureTests : TinyHarbourTest
{
    [Fact]
    public void A_skin_replaces_the_one_before_and_the_own_look_comes_back_whole()
    {
        var pip = Stage("CaptainC-5");
        // Makes the baseline the look that a null skin yields, which the last step has to
        // reproduce.
        pip.ApplySkin(null);
        var own = LookOf(pip);
        var ownTorso = pip.SpriteRendererTorso?.Sprite;
        var shifted = GameJson.Parse<CaptainCharacterSkin>(
            """{"name": "CaptainL-1", "modified": true, "legsInFront": true, "armLayer": 9, "headAt": [3, 4]}""").WithSpritesFrom(Art.Find);

        pip.ApplySkin(shifted);
        Assert.Equal(new Vector2(3, 4), pip.SpriteRendererHead?.Node.LocalPosition);
        Assert.Equal(("CaptainL-1-Hat", FigureRig.HeadOrder), (pip.SpriteRendererHat?.Sprite?.Name, pip.SpriteRendererHat?.SortingOrder));

        // This skin brings a hat alone, so the torso must be the figure's own again, not one kept
        // from the skin before.
        pip.ApplySkin(new CaptainCharacterSkin { HatSprite = Art.Find("Rival-Hat") });
        Assert.Same(ownTorso, pip.SpriteRendererTorso?.Sprite);

        pip.ApplySkin(null);
        Assert.Equal(own, LookOf(pip));
    }

    /// <summary>
    /// Seven seconds at an interval of two have room for waves at 2, 4 and 6, hence 3. A walking
    /// figure must not wave, and must still be walking at the end.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_figure_waves_on_its_interval_unless_it_walks(bool walks, int expectedWaves)
    {
        var figure = Stage("Sweeper");
        if (walks)
            figure.Walk();
        figure.WaveOnInterval(2);

        var (waves, clip) = (0, "");
        for (var frame = 0; frame < 7 * Clock.UpdatesPerSecond; frame++)
        {
            Play(1);
            // Counts the change into the clip and not the frames spent in it, so a wave that lasts
            // many frames counts once.
            waves += clip != "Wave" && figure.Animator.CurrentStateName == "Wave" ? 1 : 0;
            clip = figure.Animator.CurrentStateName;
        }

        Assert.Equal((expectedWaves, walks), (waves, figure.IsWalking));
    }

    [Fact]
    public void A_random_outfit_suits_its_skin_tone_and_can_be_put_on_again()
    {
        var heads = Enumerable.Range(1, 5).Select(number => Art.Find($"CaptainC-{number}-Head")).ToList();
        var wardrobe = new Wardrobe
        {
            Heads = [new("Round", [.. heads.Select(head => new HeadVariation(head))])],
            Shoes = [new("Boots", new ShoeVariation(Art.Find("Guide-Leg"), null))],
        };
        var (head, foot) = (new SpriteRenderer(), new SpriteRenderer());
        // Both share one wardrobe, so the expected parts do not depend on which of them is drawn.
        var clothes = new ClothingSettings { Male = wardrobe, Female = wardrobe };
        var outfit = new Outfit { Clothes = clothes, ClothingSlots = { Head = head, FrontFoot = foot } };

        for (var draw = 0; draw < 20; draw++)
        {
            outfit.Randomize();
            // With both renderers emptied, SetParts has to bring the drawn outfit back by itself;
            // the skin tone serves as the index of the matching head.
            head.Sprite = foot.Sprite = null;
            outfit.SetParts();
            Assert.Same(heads[(int)outfit.Skintone], head.Sprite);
            Assert.Equal("Guide-Leg", foot.Sprite?.Name);
        }
    }

    private static CaptainCharacter Stage(string name) =>
        CaptainFigures.LoadTemplates().Single(template => template.Name == name).Instantiate();

    private static List<(Sprite?, Vector2, int)> LookOf(CaptainCharacter figure) =>
        [.. figure.Node.GetAllBelow<SpriteRenderer>().Select(part => (part.Sprite, part.Node.LocalPosition, part.SortingOrder))];
}
