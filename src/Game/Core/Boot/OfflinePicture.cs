namespace Harborline.Game.Core.Boot;

/// <summary>A boat adrift under a warning sign, for the dialogs that stop the game.</summary>
static class OfflinePicture
{
    public static Node Build() => Kit.Showcase(130,
        new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, 36),
        Kit.Picture("BoatC-1", 144, 100).At(-24, 0).Rotated(-6).With(new Sway { Bob = new Vector2(0, 2), Rock = 3, Period = 3 }),
        Kit.Icon("Icon-Warning", 56).At(96, 18).With(new Sway { Breath = 0.06f }));
}
