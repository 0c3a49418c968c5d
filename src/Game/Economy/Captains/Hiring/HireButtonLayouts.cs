namespace Harborline.Game.Economy.Captains.Hiring;

public static class HireButtonLayouts
{
    /// <summary>For a canvas below a <see cref="BoatComponent"/>.</summary>
    public static SceneObject Line()
    {
        var button = Kit.Button(Tone.Gold, Kit.Icon("Icon-Captain", 30)).Named("Hire").Sized(44, 46)
            .Add(Kit.Badge().Inactive().With(new Sway { Breath = 0.1f, Period = 0.9f }).As(out var badge));

        // The badge overhangs the button, and a finger goes for the badge.
        badge.With(new ShowManagerPopupButton().As(out var overhang), new Button().OnClick(overhang.OnClicked));
        var behaviour = new ShowCaptainAutomateButton { BadgeRoot = badge.Node };
        return button.With(behaviour).OnClick(behaviour.OnClicked);
    }
}
