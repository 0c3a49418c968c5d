/*
 * Builds the rows that tell the game which cut-scene belongs to which season and goal. Rows is the
 * way in: Scene turns a finished Screenplay into the JSON of one row, and LastBoatOf finds the
 * goal id for scenes that hang on a boat. Each play is a property that starts a new Screenplay
 * whenever it is read, because the builder changes itself with each call. Within a play the props
 * and cast come first, and Waving or Turning joins the Line or Pan before it.
 */
namespace Harborline.Content.Seasons;

/// <summary>The story: Baron Bilge bets his hat that nobody can outfish him, and helps matters along with his own investments.</summary>
public static class CutSceneTable
{
    /// <summary>
    /// The goal id for the scenes of seasons 1, 3 and 6, which hang on no goal of SeasonTable.
    /// Those rows share it, so their Season has to tell them apart.
    /// </summary>
    private const string Intro = NarrativeManager.IntroGoalId;
    private const string Left = "left", Right = "right";
    /// <summary>
    /// This text alone links a Cast call to the later Line, Waving and Turning calls, and
    /// Screenplay does not check that a speaker was cast. Local is a different figure in each
    /// scene, such as CaptainR-2 in the swamp and CaptainR-4 on the ice.
    /// </summary>
    private const string Hattie = "Hattie", Baron = "Baron", Barnaby = "Barnaby", Local = "Local";

    /// <summary>
    /// The crowd is written out in full because it plays a prefab, whereas Scene fills SceneJSON
    /// and has no parameter for a prefab.
    /// </summary>
    public static List<CutSceneSetting> Rows =>
    [
        Scene("the-bet", 1, Intro, "none", TheBet, "Tide"),
        new()
        {
            Key = "the-crowd",
            Season = "2",
            GoalId = LastBoatOf(2),
            InTransition = "Shoal",
            PrefabName = "Cheering-Crowd",
            OutTransition = "Fade",
        },
        Scene("the-rights", 3, Intro, "Fade", TheRights, "Shoal"),
        Scene("the-ice", 5, LastBoatOf(5), "Tide", TheIce, "random"),
        Scene("the-warehouse", 6, Intro, "random", TheWarehouse, "Tide"),
        Scene("the-hat", 8, LastBoatOf(8), "Shoal", TheHat, "Fade"),
    ];

    /// <summary>
    /// The setup is entry "0" of the document, and the six lines and two pans here become "1" to
    /// "8". Pan(100) is step 3 and Barnaby's turn runs within it. A Waving or Turning placed before
    /// the first Line or Pan would be lost, since its step is not yet part of the document.
    /// </summary>
    private static Screenplay TheBet => new Screenplay("Story-Cove", "pelican-cove")
        .Prop(Roster.Minnow.Key, 27, 58, 1).Prop("pelican-cove-Sea-Rock", 8, 55, 1).Prop("BoatE-3", 77, 60).Prop("Buoy", 54, 53, 1)
        .Prop("pelican-cove-Palm", 52, 21).Prop("pelican-cove-Pelican", 92, 20).Prop("pelican-cove-Crab", 25, 12, 1)
        .Cast(Hattie, "Guide", 11, Right).Cast(Barnaby, Roster.Barnaby.Key, 39, Left).Cast(Baron, "Rival", 79, Left)
        .Line(Hattie, "Look lively, Barnaby! The new owner is here to inspect the fleet.").Waving(Hattie, 0.3)
        .Line(Barnaby, "That's it, over there. I can sail it past twice, if that helps.")
        .Pan(100).Turning(Barnaby, Right)
        .Line(Baron, "One boat? How rustic. I am Baron Bilge, and these seas are mine.").Waving(Baron)
        .Line(Baron, "Outfish me in all eight harbours and I shall eat my hat!")
        .Pan(0, 0.8).Turning(Barnaby, Left)
        .Line(Barnaby, "That's a very tall hat.")
        .Line(Hattie, "Then let's not keep him from his dinner.").Waving(Barnaby);

    /// <summary>
    /// Hattie at 11 and the Baron at 38 share the left half. The local at 68 comes into view with
    /// the pan, during which the Baron turns from her to him.
    /// </summary>
    private static Screenplay TheRights => new Screenplay("Story-Swamp", "mangrove")
        .Prop("mangrove-Lily-Pads", 12, 57).Prop("mangrove-Heron", 40, 54, 1).Prop("mangrove-Gator", 76, 56, 3)
        .Prop("mangrove-Lily-Pads", 93, 40)
        .Prop("mangrove-Mangrove", 54, 22).Prop("mangrove-Frog", 88, 12)
        .Cast(Hattie, "Guide", 11, Right).Cast(Baron, "Rival", 38, Left).Cast(Local, "CaptainR-2", 68, Right)
        .Line(Baron, "Too late! I have bought the sole fishing rights to this entire swamp.").Waving(Baron)
        .Line(Hattie, "Only the sole? And who sold them to you?")
        .Line(Baron, "A local gentleman. Long face. Wonderful smile.")
        .Pan(100, 1.2, delay: 0.3).Turning(Baron, Right)
        .Line(Local, "That's Gerald. He sells them to somebody every Tuesday.").Waving(Local)
        .Line(Local, "You're welcome to ask for a refund. The last fellow did. Nice boots, he had.");

    /// <summary>
    /// The pan to 100 leaves the Baron, at 39, out of view before Barnaby and Hattie talk about
    /// him. The last penguin's scale of -2 becomes "-2, 2, 1", which mirrors it without turning it
    /// upside down, and inFront puts it before the cast.
    /// </summary>
    private static Screenplay TheIce => new Screenplay("Story-Fjord", "frostfjord")
        .Prop("frostfjord-Iceberg", 12, 56).Prop("frostfjord-Iceberg", 36, 58, 1).Prop("frostfjord-Seal-Floe", 44, 53, 1)
        .Prop("BoatR-4", 76, 59)
        .Prop("frostfjord-Pine", 53, 21).Prop("frostfjord-Penguin", 25, 13).Prop("frostfjord-Penguin", 76, 6, -2, inFront: true)
        .Cast(Local, "CaptainR-4", 11, Right).Cast(Baron, "Rival", 39, Left)
        .Cast(Barnaby, Roster.Barnaby.Key, 63, Right).Cast(Hattie, "Guide", 89, Left)
        .Line(Baron, "Keep your silly icebreaker. I have put my entire fortune into ice!").Waving(Baron)
        .Line(Local, "A bold plan. It will be worth a great deal until April.")
        .Line(Baron, "Splendid! What happens in April?")
        .Pan(100)
        .Line(Barnaby, "Should we tell him?").Turning(Hattie, Left)
        .Line(Hattie, "No, dear. He's always wanted liquid assets.");

    /// <summary>
    /// Opens on the right half, where the local at 36 is out of sight. The pan to 50 centres the
    /// view between him and the Baron at 64.
    /// </summary>
    private static Screenplay TheWarehouse => new Screenplay("Story-Volcano", "ember-isle", cameraX: 100)
        .Prop("ember-isle-Smoke", 49, 93).Prop("ember-isle-Store", 57, 66, 1)
        .Prop("ember-isle-Smoke", 60, 81, 1).Prop("ember-isle-Smoke", 54, 83, 1)
        .Prop("ember-isle-Basalt-Stack", 88, 54).Prop("ember-isle-Basalt-Stack", 30, 55, 1)
        .Prop("ember-isle-Dark-Palm", 97, 21).Prop("ember-isle-Iguana", 50, 12, 1)
        .Cast(Local, "CaptainE-1", 36, Right).Cast(Baron, "Rival", 64, Left).Cast(Hattie, "Guide", 89, Left)
        .Line(Hattie, "Back already, Baron? I heard your fortune had run off.")
        .Pan(50, 0.8)
        .Line(Baron, "Behold my new cold store! Best plot on the island, and oddly cheap.").Waving(Baron)
        .Line(Local, "How do you like your fish, Baron?")
        .Line(Baron, "Fresh, naturally.")
        .Line(Local, "Then I have bad news. And you have forty tons of kippers.").Turning(Baron, Right);

    private static Screenplay TheHat => new Screenplay("Story-Reef", "crown-reef")
        .Prop("BoatL-1", 24, 60).Prop("crown-reef-Turtle", 66, 55, 1).Prop(Roster.Minnow.Key, 86, 58, 1)
        .Prop("crown-reef-Coral", 4, 22).Prop("crown-reef-Violet-Coral", 96, 22).Prop("crown-reef-Flamingo", 25, 18)
        .Cast(Hattie, "Guide", 11, Right).Cast(Baron, "Rival", 39, Left)
        .Cast(Local, "CaptainL-2", 62, Left).Cast(Barnaby, Roster.Barnaby.Key, 88, Left)
        .Line(Hattie, "Eight harbours and a golden galleon. I believe there was talk of a hat?").Waving(Hattie)
        .Line(Baron, "A figure of speech, surely! No king would allow it.")
        .Pan(50, 0.8).Turning(Baron, Right)
        .Line(Local, "We have had your spare one poached. It comes with lemon.").Waving(Local)
        .Pan(26, 0.5).Turning(Baron, Left)
        .Line(Baron, "...It needs salt. I don't suppose you people are hiring?")
        .Pan(100, 0.8)
        .Line(Barnaby, "Funny you should ask. We've always needed a man for the bilge.").Waving(Barnaby, 0.5);

    /// <summary>
    /// Season 1 is at index 0, hence the subtraction. The id is looked up in the goals themselves,
    /// so it follows when they are reordered; a season without an UnlockBoat goal makes Last throw,
    /// which stops the build.
    /// </summary>
    private static string LastBoatOf(int season) =>
        SeasonTable.All[season - 1].Goals.Rows.Last(goal => goal.GoalType == GoalTypes.UnlockBoat).GoalId;

    private static CutSceneSetting Scene(string key, int season, string goalId, string comesIn, Screenplay play, string goesOut) => new()
    {
        Key = key,
        Season = SeasonId.Of(season),
        GoalId = goalId,
        InTransition = comesIn,
        SceneJSON = play.ToString(),
        OutTransition = goesOut,
    };
}
