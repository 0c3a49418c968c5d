/*
 * Prints each captain and costume on numbered sheets, then one sheet that mixes moving figures
 * with randomly dressed townsfolk. Sheet lays figures out in a grid for both uses, while Catalogue
 * and WardrobeOf supply the clothes that DressedAtRandom hands to an Outfit. Figures are built
 * from the templates in cast, so a costume whose base captain has no template stops the run.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>The whole cast alive, the costumes, and how figures move.</summary>
sealed class FiguresPage : IGalleryPage
{
    /// <summary>
    /// A sheet holds 30 figures, so a cast of 40 would fill one page and put 10 on a second.
    /// </summary>
    private const int Columns = 5, Rows = 6;
    private const int Poses = 5;

    public bool IsForReference => true;

    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        var cast = CaptainFigures.LoadTemplates().ToDictionary(template => template.Name);
        var costumes = GameSettingsManager.Instance.Settings?.CostumesSettings ?? [];
        var everyone = cast.Values.Select(template => template.Build()).Concat(costumes.Select(costume =>
            cast[costume.BaseCaptain].Build().Named(costume.CostumeName).Set(figure => figure.ApplySkin(costume.CaptainCharacterSkin))));
        // The sequence is lazy, so a page's figures are built when its turn comes, after the page
        // before has been destroyed.
        foreach (var (index, sheet) in everyone.Chunk(Columns * Rows).Index())
        {
            var page = Sheet(sheet);
            studio.Shot($"figures-{index + 1}", density: 2);
            page.DestroyNow();
        }

        (string Figure, Action<CaptainCharacter> Start)[] moves =
        [
            ("CaptainC-4", figure => figure.Wave()), ("CaptainL-2", figure => figure.TriggerFishCaught()),
            ("Sweeper", figure => figure.Walk()), ("CaptainC-1", figure => figure.CreatePoofEffect()),
        ];
        // Made into a list because the loop below must start the same figures that Sheet has
        // placed; a lazy query would build new ones.
        var posing = moves.SelectMany(move => Enumerable.Range(0, Poses).Select(_ => cast[move.Figure].Build())).ToList();
        var catalogue = Catalogue();
        // Four moves of five poses take 20 cells and the random outfits 10, which fills the sheet
        // exactly.
        Sheet(posing.Concat(Enumerable.Range(0, 2 * Columns).Select(_ => DressedAtRandom(cast["Townsfolk-1"].Build(), catalogue))));
        // Counts down so that the last column starts first. By the shot it has moved for 5 x 0.11
        // = 0.55 seconds and the first column for 0.11, so each row reads from left to right as
        // one movement.
        for (var pose = Poses - 1; pose >= 0; pose--)
        {
            foreach (var (row, move) in moves.Index())
                move.Start(posing[row * Poses + pose]);
            game.Wait(0.11);
        }

        studio.Shot("figures-moving", settle: 0, density: 2);
    }

    private static Node Sheet(IEnumerable<CaptainCharacter> figures)
    {
        // Cells divide the screen evenly, so changing Columns or Rows resizes them.
        var cell = Screen.Size / new Vector2(Columns, Rows);
        var page = Canvas.OnScreen(layer: SortingLayer.Front).Add(new Box { Color = Theme.Sky }.Fill());
        foreach (var (index, figure) in figures.Index())
        {
            // Index 7 gives row 1, column 2; the row's offset is negative because cells run
            // downwards from the top left.
            var (row, column) = Math.DivRem(index, Columns);
            page.Add(Kit.Group("Cell", figure.At(0, -44), Kit.Ink(figure.Node.Name, 9).At(0, -57))
                .Sized(cell.X, cell.Y).Docked(Anchor.TopLeft, column * cell.X, -row * cell.Y));
        }

        Scenes.Add(page);
        return page.Node;
    }

    /// <summary>
    /// Hands the outfit its catalogue and the figure's own renderers, with the hat's renderer
    /// serving as the hair slot. This happens before Sheet adds the page to the scene, so the
    /// clothes are there when the outfit randomizes on start.
    /// </summary>
    private static CaptainCharacter DressedAtRandom(CaptainCharacter figure, ClothingSettings catalogue)
    {
        var outfit = figure.Node.Require<Outfit>();
        var slots = outfit.ClothingSlots;
        (outfit.Clothes, outfit.RandomizeOnStart) = (catalogue, true);
        (slots.Head, slots.Hair, slots.Torso) = (figure.SpriteRendererHead, figure.SpriteRendererHat, figure.SpriteRendererTorso);
        (slots.FrontArmUpper, slots.BackArmUpper) = (figure.SpriteRendererArmRight, figure.SpriteRendererArmLeft);
        (slots.FrontLeg, slots.BackLeg) = (figure.SpriteRendererLegs, figure.SpriteRendererOtherLeg);
        return figure.Named("At random");
    }

    private static ClothingSettings Catalogue() => new()
    {
        Male = WardrobeOf("CaptainC-1", "CaptainC-6", "CaptainR-5", "Townsfolk-1", "Captain-egypt-6"),
        Female = WardrobeOf("CaptainR-1", "CaptainC-2", "CaptainC-4", "CaptainR-3", "CaptainE-1"),
    };

    /// <param name="models">Whose head and top to borrow for each skin tone.</param>
    private static Wardrobe WardrobeOf(params string[] models)
    {
        var looks = models.Select(Look).ToList();
        // These four lend hats and legs to both wardrobes, whatever the models are; a lender
        // without a hat is left out of the hats.
        var lenders = new[] { "CaptainC-7", "CaptainC-8", "CaptainR-2", "CaptainR-7" }.Select(Look).ToList();
        return new Wardrobe
        {
            Heads = [new("Round", [.. looks.Select(look => new HeadVariation(look.HeadSprite))])],
            Hair = [new("Hats", [.. lenders.Select(look => look.HatSprite).OfType<Sprite>()], [])],
            Shirts = [new("Top",
                [.. looks.Select(look => new ShirtVariation(look.TorsoSprite, look.ArmRSprite, look.ArmLSprite, null, null))])],
            Pants = [.. lenders.Select(look => new Garment<PantVariation>(look.Name,
                new PantVariation(null, look.LegsSprite, look.LegsSprite)))],
        };

        static CaptainCharacterSkin Look(string name) => new CaptainCharacterSkin { Name = name }.WithSpritesFrom(Art.Find);
    }
}
