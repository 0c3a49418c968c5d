using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

public sealed class CloudSaveTests : ServerTest
{
    [Fact]
    public async Task The_latest_upload_is_kept_without_its_sign_in_token_and_a_bad_one_leaves_it_alone()
    {
        var player = NewPlayer();
        Assert.Null(await player.FindSave());

        await player.Save(player.Document(900));
        await player.Save(player.Document(20, ""","meta":{"fire_auth":"secret","refby":"É+"},"mktc":1.0E+300"""));
        await player.Save("{}");

        Assert.Equal(player.Document(20, ""","meta":{"refby":"É+"},"mktc":1.0E+300"""), await player.FindSave());
    }

    [Fact]
    public async Task A_fresh_install_finds_the_longest_game_of_its_sign_in_and_restoring_leads_back_to_that_account()
    {
        var old = NewPlayer() with { PlayGamesId = "long-random-secret" };
        await old.Save(old.Document(5000));
        var fresh = NewPlayer() with { PlayGamesId = old.PlayGamesId };
        await fresh.Save(fresh.Document(3));

        Assert.Equal(old.Document(5000), await fresh.FindSave());
        Assert.DoesNotContain(old.PlayGamesId, Dump());

        var restored = NewPlayer() with { SaveId = old.SaveId };
        await restored.Save(restored.Document(10));
        Assert.Equal(old.Document(5000), await restored.FindSave());
        Assert.Equal(await old.InviteCode(), await restored.InviteCode());

        // Having no sign-in is not something two players have in common.
        Assert.Null(await NewPlayer().FindSave());
    }
}
