/*
 * Picks a weather type by weight, brings the rain and snow nodes into line with it, and books the
 * next pick after a random wait. Refresh does all of this, first from OnStart and then from its
 * own timer. The nodes are children of this one, and whether they are alive tells if it rains or
 * snows.
 */
namespace Harborline.Game.Scene.Ambient;

public enum WeatherTypes
{
    Rain,
    Snow,
    Both,
    None,
}

/// <summary>Changes the weather every few minutes, by chance.</summary>
public sealed class RandomWeather : Component
{
    public Template? RainPrefab { get; init; }
    public Template? SnowPrefab { get; init; }
    public float ChangeIntervalMin { get; init; } = 30;
    public float ChangeIntervalMax { get; init; } = 300;
    public int RainWeight { get; set; }
    public int SnowWeight { get; set; }
    public int BothWeight { get; set; }
    public int NoneWeight { get; set; }

    public WeatherTypes CurrentWeatherType { get; private set; } = WeatherTypes.None;
    public Node? CurrentRain { get; private set; }
    public Node? CurrentSnow { get; private set; }
    public bool IsRaining => CurrentRain.IsAlive;
    public bool IsSnowing => CurrentSnow.IsAlive;

    /// <summary>
    /// Weights are relative: 3 for rain, 1 for snow, 0 for both and 4 for none give rain three
    /// times in eight.
    /// </summary>
    public void Refresh()
    {
        // Without any weight the pick is the first value, rain.
        CurrentWeatherType = Enum.GetValues<WeatherTypes>().Where(type => WeightOf(type) > 0).WeightedRandom(WeightOf);
        // Rain that already falls is kept, so a change from Rain to Both only adds snow.
        if (CurrentWeatherType is not (WeatherTypes.Rain or WeatherTypes.Both))
            RemoveRain();
        else if (!IsRaining)
            CurrentRain = RainPrefab?.InstantiateNode(Node);
        if (CurrentWeatherType is not (WeatherTypes.Snow or WeatherTypes.Both))
            RemoveSnow();
        else if (!IsSnowing)
            CurrentSnow = SnowPrefab?.InstantiateNode(Node);

        // Drops the pending call first, so that a Refresh from outside does not leave two timers
        // running.
        CancelInvoke();
        Invoke(Refresh, Rng.Range(ChangeIntervalMin, ChangeIntervalMax));
    }

    public void RemoveRain()
    {
        CurrentRain?.Destroy();
        CurrentRain = null;
    }

    public void RemoveSnow()
    {
        CurrentSnow?.Destroy();
        CurrentSnow = null;
    }

    protected override void OnStart() => Refresh();

    private double WeightOf(WeatherTypes type) => type switch
    {
        WeatherTypes.Rain => RainWeight,
        WeatherTypes.Snow => SnowWeight,
        WeatherTypes.Both => BothWeight,
        _ => NoneWeight,
    };
}
