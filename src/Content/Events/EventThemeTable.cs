namespace Harborline.Content.Events;

/// <summary>The events' themes, which take turns week by week. Their currencies' words are part of their skins.</summary>
public static class EventThemeTable
{
    // The crew: five skippers, transport, shipping, and the mate who sails with everyone.
    public static IReadOnlyList<EventTheme> All { get; } =
    [
        new("egypt", "Pharaoh's Delta", drag: 7,
            [("Reed Between", "Tilapia"), ("Beginner's Felucca", "Perch"), ("Pyramid Scheme", "Elephantfish"),
                ("Mummy's Boy", "Crocodile"), ("Ra Ra Ra", "Golden Ankh-Fish")],
            ["Papyrus Pete", "Nefertidy", "Hotep", "Cleo", "Ramses the Damp", "Sledge", "Khamsin", "Sphinxy"]),
        new("pirate", "Buccaneer Bay", drag: 7,
            [("Barrel of Laughs", "Piranha"), ("Cut and Run", "Eel"), ("Brig Spender", "Octopus"),
                ("Dead Reckoning", "Bonefish"), ("Plunder Road", "Shark")],
            ["Swabby", "Eel-Eye Jane", "One-Eye Ola", "Pale Percy", "King Cutlass", "Powder Keg", "Smuggler Sue", "Plank"]),
        new("candy", "Sugar Shoals", drag: 7,
            [("Storm in a Teacup", "Gummy Fish"), ("Lickety Split", "Lollipop Ray"), ("Hole in One", "Jelly Jellyfish"),
                ("Ginger Snap", "Candy-Cane Seahorse"), ("Titan Icing", "Chocolate Whale")],
            ["Minty", "Sundae", "Sprinkles", "Sir Humbug", "Madame Gateau", "Fudge", "Sherbet", "Marzipam"]),
    ];
}
