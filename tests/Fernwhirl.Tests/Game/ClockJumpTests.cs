using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Game;

/// <summary>
/// The device clock moved by days, while the game is closed and while it runs: lives stay between 0 and 30, no
/// countdown shows a negative time, the new-day rule follows the date the game reads, and nothing throws.
/// </summary>
public sealed class ClockJumpTests
{
    [Theory]
    [InlineData(-3, false)]
    [InlineData(3, false)]
    [InlineData(-3, true)]
    [InlineData(3, true)]
    [InlineData(-400, true)]
    public void LivesAndCountdownsStaySaneWhenTheClockJumpsByDays(int days, bool whileRunning)
    {
        var game = new GameFixture();
        game.StepSeconds(3);
        game.Data.lives = 10;
        LifeManager.instance!.StartRecovery();
        game.StepSeconds(30);

        if (whileRunning)
        {
            game.Clock.LocalNow = game.Clock.LocalNow.AddDays(days);
            game.StepSeconds(5);
            LifeManager.instance!.SetLifeUI();
            game.StepSeconds(1);
        }
        else
        {
            game.Engine.NotifyQuit();
            game = game.Relaunch(game.Clock.LocalNow.AddDays(days));
            game.StepSeconds(5);
            Assert.Equal(1, game.LogCount("!!!!!newDay"));
        }

        var data = game.Data;
        Assert.InRange(data.lives, 0, 30);
        Assert.True(data.lifeRemainingSec >= 0 && data.infiniteRemainingSec >= 0, $"countdowns {data.lifeRemainingSec}, {data.infiniteRemainingSec}");
        var lives = LifeManager.instance!;
        foreach (var label in new[] { lives.normalLifeTimeTxt, lives.allNormalLifeTimeTxt, lives.infiniteLifeTimeTxt })
            Assert.DoesNotContain("-", label?.Text ?? "");
        if (days > 0 && !whileRunning)
            Assert.Equal(30, data.lives);
    }
}
