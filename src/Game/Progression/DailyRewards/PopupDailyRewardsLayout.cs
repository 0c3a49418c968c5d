namespace Harborline.Game.Progression.DailyRewards;

static class PopupDailyRewardsLayout
{
    private const int Columns = 3;
    private const int LastDay = 6;
    private const float Width = 364;
    private const float TileHeight = 124;
    private const float Gap = 8;

    public static Node Build()
    {
        var days = new DailyRewardsList { ListItemPrefab = Day, Arrange = Arrange };
        var frame = Kit.Dialog(Tone.Gold, Kit.Title("daily-title", "Daily Rewards"),
            Kit.Heading(Kit.Ink().As(out var week)).Add(
                Kit.Icon("Clock", 20),
                Kit.Ink().Named("Countdown").As(out var countdown)).Gap(6).Padded(12, 0),
            days.Named("Days").Sized(Width, 3 * TileHeight + 2 * Gap),
            Kit.Button(Tone.Go, "daily-collect", "Collect").Named("Collect").As(out var collect));

        var popup = new PopupDailyRewards
        {
            ShowBudsHUD = true,
            ShowGemsHUD = true,
            RewardsList = days,
            WeekLabel = week,
            TimeUntilNext = countdown,
            CollectButton = collect,
        };
        collect.Clicked += popup.CollectButtonClicked;
        return Kit.Popup(popup, frame);
    }

    /// <summary>Two rows of three, and the week's last day across the foot.</summary>
    private static void Arrange(Node day, int index)
    {
        const float TileWidth = (Width - (Columns - 1) * Gap) / Columns;
        var x = index == LastDay ? 0 : (index % Columns - 1) * (TileWidth + Gap);
        day.Sized(index == LastDay ? Width : TileWidth, TileHeight).At(x, (1 - index / Columns) * (TileHeight + Gap));
    }

    private static DailyRewardItem Day()
    {
        var state = new TransformToggle().Fill().Add(
            Tile("Ready", Color.Rgb(0xffe99a), Tone.Go, Window(Kit.Rays(400, Color.White))),
            Tile("Uncollected", Theme.Sky, Tone.Blue, Window(Kit.Icon("Sunburst", 400).Set(rays => rays.Alpha = 0.45f))),
            Tile("Collected", Theme.Well, Tone.Grey, Kit.Panel(Tone.Go.Face, 54).Sized(54, 54).At(0, -12).Add(Kit.Icon("Icon-Check", 34))));
        var item = new DailyRewardItem
        {
            StateToggle = state,
            DayLabel = Kit.Outlined().Across(Anchor.Top, 26, -1, margin: 6),
            Icon = Kit.Picture(66, 58).At(0, 3),
            RewardLabel = Kit.Ink("", 14).Wrapping().Across(Anchor.Bottom, 32, 3, margin: 5),
        };
        Kit.Tappable(item.Named("Day").With(new TouchArea())).OnClick(item.DailyRewardClicked)
            .Add(state, item.DayLabel, item.Icon, item.RewardLabel);
        return item;
    }

    private static Mask Window(Image rays) => new Mask { CornerRadius = 12 }.Fill(2).Add(rays);

    private static Box Tile(string state, Color face, Tone band, SceneObject ornament) => Kit.Panel(face, 12).Named(state).Fill().Add(
        ornament,
        Kit.Panel(band.Face).Set(top => top.Corners = new Corners(12, 0)).Across(Anchor.Top, 28));
}
