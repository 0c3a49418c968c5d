/*
 * Describes each sound effect as a name, a loudness and a function that lays tones and noises onto
 * a Mix. Reading the list renders nothing: the audio is computed only when a recipe's function is
 * called, and each call starts from an empty Mix. Layers are added together, so their order
 * matters only for Room, which echoes what is already in the mix and therefore comes last in a
 * chain. The gains inside a recipe balance its layers against each other, while the loudness
 * travels beside the mix and is not applied here.
 */
using static Harborline.Content.Sounds.Instrument;

namespace Harborline.Content.Sounds;

/// <summary>The sound effects. Their notes keep to C major, which sits well over all three pieces of music.</summary>
public static class EffectRecipes
{
    private const string Category = "Effects";

    // The more often a sound is heard, the softer it is.
    private const float Faint = 0.045f;
    private const float Soft = 0.08f;
    /// <summary>
    /// Nearly three times Faint (0.125 / 0.045 is about 2.8), for rare moments such as the end of a
    /// season.
    /// </summary>
    private const float Full = 0.125f;

    /// <summary>
    /// A group of effects reaches callers only by being spread here. Each read builds new recipes,
    /// which is cheap because they hold functions and not samples.
    /// </summary>
    public static IEnumerable<SoundRecipe> All => [.. Interface(), .. Harbour(), .. Rewards(), .. Cards(), .. Fishing()];

    /// <summary>
    /// Mind the positional arguments: after the phrase, Play takes step, start and gain, while
    /// Glide, Burst and Swell take start and gain after their length. The bell in
    /// featured-deal-appear thus has steps of 0.08 s, starts at 0.08 s and plays at 0.6.
    /// </summary>
    private static IEnumerable<SoundRecipe> Interface() =>
    [
        Effect("UI-Button", Soft, 0.12f, mix => mix.Play(Block, "G5", 0.03f).Glide(420, 640, 0.06f, gain: 0.6f)),
        Effect("Toggle-Max-Upgrade", Soft, 0.16f, mix => mix.Play(Block, "E5 A5", 0.05f)),
        Effect("Pop-In", Soft, 0.2f, mix => mix.Glide(280, 820, 0.13f).Swell(900, 2200, 0.12f, gain: 0.15f)),
        Effect("Pop-Out", Soft, 0.18f, mix => mix.Glide(700, 240, 0.13f).Swell(1800, 700, 0.1f, gain: 0.15f)),
        Effect("Alert-Popup", Soft, 0.5f, mix => mix.Play(Marimba, "A5 E5", 0.11f)),
        Effect("Woosh-Swipe", Soft, 0.5f, mix => mix.Swell(350, 2600, 0.45f)),
        Effect("Text-Sound", Faint, 0.07f, mix => mix.Glide(560, 610, 0.05f)),
        Effect("Glass-Ping", Soft, 0.7f, mix => mix.Play(Glass, "E6")),
        Effect("featured-deal-appear", Soft, 1, mix => mix.Glide(300, 900, 0.12f).Play(Bell, "G5 D6 G6", 0.08f, 0.08f, 0.6f).Room(0.4f)),
    ];

    /// <summary>
    /// Start times are worked out from the phrases, so a new step or note length means moving the
    /// layers too. In EndSeason the horn's last chord comes after 2+1+1+3+1+3+1 = 12 steps of 0.12
    /// s, which is 1.44 s, just where the bell enters; the bass reaches its last note there as
    /// well. In Event-Started the last chord and the long burst meet at 8 * 0.1 = 0.8 s.
    /// </summary>
    private static IEnumerable<SoundRecipe> Harbour() =>
    [
        Effect("TapBoat", Soft, 0.3f, mix => mix.Glide(230, 520, 0.1f).Burst(1500, 700, 0.24f, 0.03f, 0.35f)),
        Effect("Customer-Tap", Soft, 0.2f, mix => mix.Play(Block, "D4 C4", 0.07f)),
        Effect("FishCaught", Faint, 0.4f, mix => mix
            .Burst(2400, 900, 0.3f, gain: 0.5f)
            .Glide(500, 1100, 0.07f, 0.05f)
            .Glide(700, 1500, 0.06f, 0.14f)),
        Effect("AddBoat", Full, 1.5f, mix => mix
            .Burst(1300, 400, 0.7f)
            .Play(Horn, "C3+G3+E4:2 - C3+G3+E4:6", 0.08f, 0.15f, 0.4f)
            .Room(0.5f)),
        Effect("UpgradeItem", Soft, 0.3f, mix => mix.Play(Marimba, "C5 G5", 0.045f).Burst(3000, 2000, 0.03f, gain: 0.3f)),
        Effect("Upgrade-Max", Full, 0.7f, mix => mix.Play(Marimba, "C5 E5 G5 C6 E6", 0.04f).Play(Bell, "G6", at: 0.2f, gain: 0.4f)),
        Effect("PowerupActivated", Soft, 0.4f, mix => mix.Glide(330, 1320, 0.24f).Play(Ukulele, "G4 C5 G5", 0.05f, gain: 0.5f)),
        Effect("Milestone-Reached", Full, 1.3f, mix => mix
            .Play(SteelPan, "G4 C5 E5 G5+C6:4", 0.08f)
            .Play(Bell, "E6", at: 0.24f)
            .Room(0.5f)),
        Effect("Goal-Completed", Full, 1.2f, mix => mix.Play(Bell, "E5 G5 E6 C6 D6 G6", 0.075f).Room(0.4f)),
        Effect("Event-Started", Full, 2, mix => mix
            .Play(Horn, "G4 G4 G4 C5:3 G4 C5 E5+C5+G4:7", 0.1f, gain: 0.5f)
            .Repeat(6, 0.05f, (roll, at) => roll.Burst(2200, 1400, 0.08f, at, 0.3f))
            .Burst(5000, 3500, 0.9f, 0.8f, 0.3f)
            .Room(0.6f)),
        Effect("EndSeason", Full, 3.2f, mix => mix
            .Play(Horn, "C4+E4+G4:2 G4 C5 F4+A4+C5:3 D5 G4+B4+D5:3 F5 G4+C5+E5:9", 0.12f, gain: 0.4f)
            .Play(Bass, "C3:4 F2:4 G2:4 C3:9", 0.12f, gain: 0.7f)
            .Play(Bell, "C6 E6 G6 C7", 0.09f, 1.44f, 0.4f)
            .Swell(2500, 5000, 1, 1, 0.2f)
            .Room(0.7f)),
    ];

    /// <summary>
    /// The creak of Chest-Wood-Open is 11 short bursts from 0.2 s to 0.44 s, each pitched higher
    /// than the last because its offset feeds the frequency: the first starts at 520 Hz, the last
    /// at 520 + 0.24 * 1900 = 976 Hz. The lid's thud and the swell follow at about 0.5 s.
    /// </summary>
    private static IEnumerable<SoundRecipe> Rewards() =>
    [
        Effect("Cash-Count-Single", Faint, 0.12f, mix => mix.Play(Coin, "A6", 0.02f)),
        Effect("Cash-Collect", Faint, 0.35f, mix => mix.Play(Coin, "G6 C7", 0.06f)),
        Effect("Collect-Gems", Faint, 0.45f, mix => mix.Play(Glass, "A6 E7", 0.04f)),
        Effect("Collect-Pearl", Faint, 0.35f, mix => mix.Glide(800, 1300, 0.05f).Play(Marimba, "D6", at: 0.03f)),
        Effect("Store-Collect-Reward", Full, 0.9f, mix => mix
            .Play(Marimba, "G5 A5 C6 E6+C6", 0.07f)
            .Play(Coin, "G6 C7", 0.06f, 0.28f, 0.4f)),
        Effect("Purchase-Store-Item", Full, 1, mix => mix
            .Burst(1800, 1200, 0.05f)
            .Burst(1200, 2400, 0.08f, 0.07f)
            .Play(Bell, "C6+E6", at: 0.15f, gain: 0.7f)
            .Play(Coin, "G6 E6 A6 G6", 0.05f, 0.3f, 0.3f)),
        Effect("Purchase-Crate-Short", Soft, 0.6f, mix => mix.Glide(170, 60, 0.18f).Play(Bell, "G5+C6", at: 0.06f, gain: 0.3f)),
        Effect("Chest-Wood-Open", Full, 0.9f, mix => mix
            .Play(Block, "A3 E3", 0.08f)
            .Repeat(11, 0.024f, (creak, at) => creak.Burst(520 + at * 1900, 480 + at * 1900, 0.025f, 0.2f + at, 0.5f))
            .Glide(190, 80, 0.14f, 0.5f)
            .Swell(1500, 4500, 0.4f, 0.48f, 0.2f)),
    ];

    /// <summary>
    /// The seconds given must cover the ringing as well as the notes, since Add and Room write
    /// nothing past the end of a mix that does not loop. Crate-Card-Review has 22 steps of 0.03 s,
    /// or 0.66 s, plus 0.14 s of ukulele release, which leaves 0.2 s of its second for the echo.
    /// </summary>
    private static IEnumerable<SoundRecipe> Cards() =>
    [
        Effect("Card-Flip", Soft, 0.2f, mix => mix.Swell(1200, 3800, 0.14f).Burst(2600, 2200, 0.03f, 0.12f)),
        Effect("Card-Flip-End", Soft, 0.4f, mix => mix.Burst(1600, 600, 0.06f).Play(Marimba, "E5+A5", gain: 0.5f)),
        Effect("Card-Collect", Faint, 0.2f, mix => mix.Burst(3000, 1500, 0.06f).Play(Ukulele, "A5", 0.04f, gain: 0.6f)),
        Effect("Card-Common", Soft, 0.5f, mix => mix.Play(Ukulele, "G4 D5:2", 0.08f).Burst(2400, 1400, 0.05f, gain: 0.4f)),
        Effect("Reveal", Full, 1.3f, mix => mix
            .Swell(1000, 4800, 0.5f, gain: 0.4f)
            .Play(Glass, "C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.04f)
            .Room(0.6f)),
        Effect("Crate-Card-Review", Full, 1, mix => mix.Play(Ukulele, "F4 A4 C5 F5:4 G4 C5 E5 G5:12", 0.03f).Room(0.5f)),
        Effect("Plant-Card-Upgrade", Full, 1.6f, mix => mix
            .Glide(220, 880, 0.35f, gain: 0.5f)
            .Play(SteelPan, "C5 F5 A5 D5 G5 B5 E5+G5+C6:7", 0.07f, gain: 0.6f)
            .Play(Glass, "G6 C7", 0.1f, 0.5f, 0.3f)
            .Room(0.6f)),
    ];

    /// <summary>
    /// Reel-Click bypasses Effect because it needs a looping mix. Its length must stay equal to the
    /// repeats times their interval, 4 * 0.2 = 0.8 s: the clicks then fall every 0.1 s, the last at
    /// 0.7 s, and the next is the loop's own start.
    /// </summary>
    private static IEnumerable<SoundRecipe> Fishing() =>
    [
        Effect("Reeling-Fish", Soft, 1.6f, mix => mix
            .Repeat(34, 0.045f, (reel, at) => reel.Burst(1900 + at * 700, 1500, 0.02f, at))
            .Repeat(3, 0.45f, (water, at) => water.Swell(1400, 600, 0.4f, at, 0.3f))),
        new("Reel-Click", Category, Faint / 2, () => new Mix(0.8f, loops: true)
            .Repeat(4, 0.2f, (reel, at) => reel.Burst(2300, 1800, 0.015f, at).Burst(1700, 1400, 0.015f, at + 0.1f, 0.7f))),
        Effect("Minigame-Good", Soft, 0.5f, mix => mix.Play(SteelPan, "E5 A5", 0.07f)),
        Effect("Minigame-Perfect", Full, 0.8f, mix => mix.Play(SteelPan, "E5 A5 C6 E6", 0.055f).Play(Glass, "A6", at: 0.2f, gain: 0.4f)),
        Effect("Minigame-Miss", Soft, 0.35f, mix => mix.Glide(330, 150, 0.28f).Play(Block, "F3", gain: 0.6f)),
        Effect("Minigame-Fail", Soft, 1.3f, mix => mix.Play(Horn, "G3 F#3 F3 E3:3", 0.18f).Burst(1100, 400, 0.4f, gain: 0.6f)),
        Effect("Minigame-Fish-Caught", Full, 1.7f, mix => mix
            .Burst(2600, 600, 0.5f)
            .Play(SteelPan, "G5 G5 A5 G5 - B5 C6+E6+G5:5", 0.09f, 0.15f, 0.6f)
            .Room(0.5f)),
    ];

    /// <summary>
    /// The outer lambda puts off both the Mix and its layers until the recipe is run, and gives
    /// every run a Mix of its own, so that repeated runs do not pile up. These mixes do not loop.
    /// </summary>
    private static SoundRecipe Effect(string name, float loudness, float seconds, Func<Mix, Mix> recipe) =>
        new(name, Category, loudness, () => recipe(new Mix(seconds)));
}
