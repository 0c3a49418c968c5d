using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Harborline.Content.Configuration;

/// <summary>Writes the main, season and event documents: the same text once into the game and once onto the file store.</summary>
public static class ConfigurationWriter
{
    private const int SettingIdLength = 8;

    private static readonly JsonSerializerOptions Terse = new(GameJson.Options)
    {
        TypeInfoResolver = GameJson.Options.TypeInfoResolver?.WithAddedModifier(LeaveOutConstructorValues),
    };

    public static void Write(ContentBuild build)
    {
        void Publish<T>(T document, Action<string> setId, string builtIn, string served)
        {
            // A document is named after what it says, so its version changes exactly when its content does.
            setId(CryptoHelper.Sha1(JsonSerializer.Serialize(document, Terse))[..SettingIdLength]);
            var json = JsonSerializer.Serialize(document, Terse);
            build.BuiltIn.Write(builtIn + ".json", json);
            build.Store.Write(served + ".json", json);
        }

        var folder = ConfigAddress.Folder(typeof(GameSettings).Assembly.GetName().Version ?? new Version());
        var settings = MainDocument.Build(LabelSheets.ReadAll(build));
        var main = new GameConfigData { Settings = settings };
        Publish(main, id => settings.SettingID = id, GameConfigData.BuiltInResource, $"{folder}/Config");

        foreach (var balance in SeasonTable.All.Select(season => season.ToBalance()))
            Publish(balance, id => balance.SettingID = id, $"Config/{balance.SeasonNumber}", $"{folder}/{balance.SeasonNumber}");

        foreach (var (key, balance) in EventThemeTable.All.Select(theme => (theme.BalanceKey, theme.ToBalance())))
            Publish(balance, id => balance.SettingID = id, $"Event-Balance/{key}", $"{ConfigAddress.EventFolder}/{key}");
    }

    /// <summary>A reader starts from a record's constructor values, so writing them would only make the download longer.</summary>
    private static void LeaveOutConstructorValues(JsonTypeInfo contract)
    {
        if (contract is not { Kind: JsonTypeInfoKind.Object, CreateObject: { } create })
            return;

        var blank = create();
        foreach (var member in contract.Properties)
        {
            var initial = member.Get?.Invoke(blank);
            member.ShouldSerialize = (_, value) => !Equals(value, initial);
        }
    }
}
