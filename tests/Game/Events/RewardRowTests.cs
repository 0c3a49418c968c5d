using Harborline.Game.Tests.Support;

namespace Harborline.Game.Tests.Events;

public sealed class RewardRowTests : TinyHarbourTest
{
    // The tug is a rare boat and the galleon an epic one: their cards must never wear the common colour in either row.
    [Theory]
    [InlineData("4:skiff", RarityLevels.Common)]
    [InlineData("3:tug", RarityLevels.Rare)]
    [InlineData("2:galleon", RarityLevels.Epic)]
    public void Card_prizes_wear_their_raritys_colour_in_the_plain_and_the_large_row(string cards, RarityLevels rarity)
    {
        var prize = new EventRewardSetting { Key = "cards", RewardType = RewardDropTypes.Cards, RewardValue = cards, GoalTarget = "100" };
        RewardRow[] rows = [RewardRowLayouts.List().ListItemPrefab(), RewardRowLayouts.CashGoalList().ListItemPrefab()];

        Assert.All(rows, row =>
        {
            row.Show(prize, null);
            Assert.Equal(RarityColors.Lookup(rarity), row.View.Icon.Color);
        });
        Assert.NotEqual(RarityColors.Lookup(RarityLevels.Common), RarityColors.Lookup(RarityLevels.Rare));
    }
}
