namespace Harborline.Game.Progression.BoatCards;

public static class BoatCardLayout
{
    public static BoatInfoComponent Build()
    {
        var card = Kit.Card(RarityLevels.Common, Kit.Picture(80, 70).As(out var icon), CaptainCardLayout.Name().As(out var name), Kit.Bar(Tone.Blue, 17).As(out var bar))
            .Add(CaptainCardLayout.LevelDisc().As(out var level), CaptainCardLayout.RoleDisc(Kit.Icon(23).As(out var fish)));
        return card.Node.AddComponent(
            new BoatInfoComponent { Icon = icon, BgFrame = card, FishImage = fish, NameLabel = name, LevelLabel = level, ProgressBarFillImage = bar });
    }
}
