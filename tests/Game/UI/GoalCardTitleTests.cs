/*
 * Lays out a goal card at its narrowest and checks that long translated titles wrap to two lines
 * at most and stay inside the card.
 */
using Harborline.Game.Progression.Goals.Hud;
using Harborline.Game.Tests.Core;
using Harborline.Services;
using Harborline.Services.Storage;

namespace Harborline.Game.Tests.UI;

public sealed class GoalCardTitleTests : EmptySceneTest
{
    public GoalCardTitleTests() => Host.Provide<IBuiltInResources>(new BuiltInResources(ContentPaths.BuiltIn));

    [Theory]
    [InlineData("Raise Skiff to 2")]
    [InlineData("Storm in a Teacup au niv. 10")]
    [InlineData("Storm in a Teacup al nivel 10")]
    [InlineData("Storm in a Teacup: Stufe 10")]
    [InlineData("Beginner's Felucca al nivel 10")]
    public void ATitleTakesAtMostTwoLinesAndStaysInsideItsCard(string title)
    {
        // As narrow as a card is when three goals share the event's row.
        var card = SeasonGoalCardLayout.Build();
        Scenes.Add(Canvas.OnScreen().Add(card.Node.Sized(135, 52)));
        card.GoalTitleLabel.Text = title;
        Play(2);

        var label = card.GoalTitleLabel.Renderer;
        var shown = label.LocalBounds.Transformed(label.Node.WorldMatrix);
        // Turns the height back into a line count: the first line takes 1.2 font sizes and each
        // further one that times the line spacing. With a spacing of 0.8, a height of 1.8 such
        // lines gives 0.8 / 0.8 + 1 = 2. The range allows 0.01 for rounding.
        float lines = (label.LocalBounds.Height / (label.FittedFontSize * 1.2f) - 1) / label.LineSpacing + 1;
        Assert.InRange(lines, 0.99f, 2.01f);
        Assert.True(card.Node.WorldRect.Contains(shown), $"\"{title}\" at {shown} leaves its card at {card.Node.WorldRect}.");
        Assert.True(shown.Top <= label.Node.WorldRect.Top + 1, $"\"{title}\" reaches above its own box.");
    }
}
