/*
 * Checks which documents a player with an assigned configuration group receives. The constructor
 * serves a main document for everybody and assigns group "g"; each test then adds group files,
 * cuts the network or changes the group before Boot, because the group is resolved while booting.
 */
namespace Harborline.Game.Tests.Config.Groups;

public sealed class ConfigGroupTests : ConfigTest
{
    public ConfigGroupTests()
    {
        Serve(MainPath, MainFile(id: "everybody"));
        State.AssignedGameConfigGroup = "g";
    }

    [Fact]
    public void A_group_gets_its_own_files()
    {
        Serve("harborline/Config/200.android.g/Config.g.json", MainFile(id: "group"));
        Serve("harborline/Config/200.android.g/1.json", "{'settingID':'group'}");
        Boot();

        Assert.Equal(("group", "group"), (Lookups.Settings?.SettingID, SeasonBalanceManager.GetSeasonBalance?.SettingID));
        Assert.Empty(Sent("game_config_group_assigned"));
    }

    [Fact]
    public void A_group_without_files_is_cleared_and_reported_once()
    {
        Boot();

        Assert.Equal("", State.AssignedGameConfigGroup);
        Assert.Equal("VersionNotFound", Assert.Single(Sent("game_config_group_assigned"))["reason"]);
        Assert.Equal("", UserProperties["game_config_group"]);
        // The missing group file leads to one download of the common document, not to a second
        // round.
        Assert.Single(Requests, $"GET {MainPath}");
        Assert.Equal("everybody", Lookups.Settings?.SettingID);
    }

    [Fact]
    public void A_store_that_cannot_be_reached_leaves_the_group_alone()
    {
        // An unreachable store does not prove that the files are missing, so the assignment
        // survives, unlike in the test above.
        Network.IsCut = true;
        Boot();
        Assert.Equal("g", State.AssignedGameConfigGroup);
    }

    [Fact]
    public void Neither_a_group_nor_a_balance_id_can_name_another_file()
    {
        const string hostile = "/../200.android/Config.json?#";
        // With the network cut the group is not cleared, so the address is still built from it.
        Network.IsCut = true;
        State.AssignedGameConfigGroup = hostile;
        Boot();

        // Segments counts the leading slash, two folders, the version folder and the file name. A
        // raw slash, ".." or "?" in a name would change that count or cut the path short.
        Assert.Equal(5, new Uri(GameConfigLoadManager.RemoteConfigUrl).Segments.Length);
        Assert.Equal("1.json", new Uri(SeasonBalanceManager.GetBalanceConfigUrl("1")).Segments[4]);
        Assert.Equal(Uri.EscapeDataString(hostile) + ".json", new Uri(EventBalanceManager.GetBalanceConfigUrl(hostile)).Segments[3]);
    }
}
