/*
 * Plays the rewarded video from the gifts window and compares diamonds before and after: a skipped
 * video pays nothing, a whole one pays 5, even if the game quits in between.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public class VideoTests
{
    [Fact]
    public void TheVideoBlocksTheGameCountsDownAndPaysOnlyWhenWatchedToTheEnd()
    {
        using var game = Start().Tap("Gifts").Settle();
        // The point is noted now, because the video will cover the button and the tap must be
        // aimed at where it was.
        var (diamonds, dailyGift) = (Purse.Diamond, Sight.Reach("DailyGift")!.Value);

        game.Tap("VideoGift").Pass(0.5).Tap(dailyGift).Pass(4).TapWord("Skip").Pass(1);
        Assert.Equal(diamonds, Purse.Diamond);

        game.Tap("VideoGift").Pass(0.5);
        for (var left = 5; left > 0; left--)
        {
            Assert.Contains(string.Format(GlobalLocalisation.GetText("VideoCountdown"), left), Sight.Texts());
            Assert.Equal(diamonds, Purse.Diamond);
            game.Pass(1);
        }
        Assert.Equal(diamonds + 5, Purse.Diamond);
        Assert.NotNull(Sight.Reach("DailyGift"));
    }

    [Fact]
    public void AQuitBetweenTheVideosEndAndItsRewardStillPaysIt()
    {
        using var game = Start().Tap("Gifts").Pass(0.5);
        var diamonds = Purse.Diamond;

        // Quits as soon as the video's screen is gone, before its reward has been seen to arrive.
        game.Tap("VideoGift").Pass(1).Until(() => World.Find<VideoScreen>() is null).Send(new HostEvent(HostEventKind.Quit)).Restart();

        Assert.Equal(diamonds + 5, Purse.Diamond);
    }
}
