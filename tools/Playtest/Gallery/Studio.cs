namespace Harborline.Playtest.Gallery;

/// <summary>
/// Gives a page of the gallery games in the chosen language, one at a time, and files its pictures, each with the texts that it
/// shows. Without a folder it only reads the texts.
/// </summary>
public sealed class Studio(string? folder, DriverOptions options, List<Proof> proofs, bool isForReference = false) : IDisposable
{
    private GameDriver? game;

    /// <summary>Ends the game before, and boots a new player's.</summary>
    public GameDriver Boot(Action<GameState>? prepare = null, Func<DriverOptions, DriverOptions>? change = null)
    {
        Dispose();
        game = GameDriver.Boot(prepare, change?.Invoke(options) ?? options);

        // A European language brings the agreement, which would cover every page.
        if (game.Sees("privacy-agree"))
            game.Tap("privacy-agree");
        return game;
    }

    /// <summary>Ends the game before, and starts one that has not had its first frame.</summary>
    public GameDriver Launch()
    {
        Dispose();
        return game = GameDriver.Launch(options);
    }

    /// <param name="name">The file's name without its extension; by habit it begins with the feature's.</param>
    /// <param name="settle">Seconds to play first, so that a popup has sprung open.</param>
    public void Shot(string name, double settle = 0.6, float density = Picture.UsualDensity)
    {
        game?.Wait(settle);
        if (folder is null)
        {
            proofs.Add(Proof.Take(name, isForReference));
            return;
        }

        // The picture first, so that it is drawn as ever: reading the texts draws them again apart.
        var file = Path.Combine(folder, name + ".png");
        Picture.Save(file, density);
        var proof = Proof.Take(name, isForReference);
        proofs.Add(proof);
        File.WriteAllText(Path.ChangeExtension(file, ".txt"), proof.Write());
        Console.WriteLine(file);
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }
}
