namespace Harborline.Journeys.Tests;

/// <summary>The machine locales of the five languages that the game speaks, for journeys that each must pass in all of them.</summary>
public static class EveryLanguage
{
    public static TheoryData<string> Locales => ["en_US", "fr_FR", "it_IT", "de_DE", "es_ES"];
}
