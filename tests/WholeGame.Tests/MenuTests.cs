/*
 * Checks what the menu and its windows offer, pay and report, with the web side replaced where a
 * test needs to control it. A nested message handler stands behind the game's network transport,
 * gives one fixed reply to all requests and keeps the analytics events it is sent. The tests pass
 * it in through the launch options, bring the game to the menu, and compare visible buttons,
 * switches, purse or events with what the reply or setting should lead to.
 */
using System.Collections.Concurrent;
using System.Net.Http;
using System.Text.Json.Nodes;
using System.Threading;
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class MenuTests
{
    /// <summary>Answers every request with the same text, and keeps the analytics events as their name and parameters.</summary>
    sealed class Service(string reply) : HttpMessageHandler
    {
        /// <summary>
        /// A concurrent queue, because requests may be answered on other threads than the one the
        /// test reads from.
        /// </summary>
        public ConcurrentQueue<string> Events { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (request is { RequestUri.AbsolutePath: "/analytics/events", Content: { } content })
            {
                var sent = JsonNode.Parse(await content.ReadAsStringAsync(cancel))!;
                Events.Enqueue($"{sent["name"]} {sent["parameters"]!.ToJsonString()}");
            }
            return new() { Content = new StringContent(reply) };
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOpenSwitchDecidesOnTheExtraButtonsAndTheMarket(bool open)
    {
        using var game = Start();
        // Set after the menu is already up, so the trip to the camp and back below is what brings
        // the menu up under the new value.
        BackendLogin.loginInstance!.canOpen = open;

        game.Tap("Camp").Tap("Back").ReachMenu();
        Assert.All(["Camp", "Practice", "Video"], button => Assert.Equal(open, Sight.Reach(button) is not null));
        game.Tap("Shop").Settle();
        Assert.Equal(open, Sight.Reach("Market") is not null);
    }

    [Fact]
    public void TheVideoButtonPaysTheDiamondItShowsOnlyForAWholeVideo()
    {
        using var game = Start().Tap("Video").Tap("Skip").Pass(1);
        Assert.Null(Window<GiftWindow>());

        Assert.Contains("x1", game.Tap("Video").WatchToTheEnd().TextsIn<GiftWindow>());
        game.Tap("OK").Pass(1);
        // A new player has 30 diamonds, so one whole video makes 31; the skipped one added
        // nothing.
        Assert.Equal((0, 31), (Purse.Coin, Purse.Diamond));
    }

    /// <summary>
    /// A reply only ever sets a switch, and the second starts set, so it is cleared before a second reply to show what that
    /// reply's second piece does.
    /// </summary>
    [Theory]
    [InlineData("1,0", true, false)]
    [InlineData("0,1", false, true)]
    [InlineData("1,1,0", true, true)]
    [InlineData("0,0", false, false)]
    [InlineData("1", false, false)]
    public void TheWebServicesFirstSwitchAllowsTheVideoButton(string reply, bool ad, bool shop)
    {
        using var game = new TestGame(change: launch => launch with { WebTransport = new NetworkTransport(new Service(reply)) }).ReachMenu();
        var switches = World.Find<PunchScaleGroup>()!;

        // Started by hand, so that the request and its effect fall within the time passed next.
        switches.Run(switches.LoopAdButton());
        game.Pass(0.6);
        Assert.Equal((ad, ad, true), (Sight.Reach("Video") is not null, switches.showAd, switches.showShop));

        switches.showShop = false;
        switches.CheckButton();
        game.Pass(0.6);
        Assert.Equal((ad, shop), (switches.showAd, switches.showShop));
    }

    [Fact]
    public void TheMenuReportsWhatThePlayerDoes()
    {
        var service = new Service("0");
        using var game = new TestGame(change: launch => launch with { WebTransport = new NetworkTransport(service) }).ReachMenu();

        for (var taps = 0; taps < 599; taps++)
            game.Tap("HiddenCounter");
        game.Tap("Shop").Tap("Close").Tap("Practice").Step();

        string[] expected =
        [
            """PlayerOpen {"PlayerOpen":"Menu"}""", """NetInfo {"NetInfo":"0"}""", """Shop {"Shop":"ShopOpen"}""",
            """debugcommand {"debugcommand":"1"}""", """debugcommand {"debugcommand":"1"}""",
            """BattleEnd {"gameCoin":0,"gameRewardCoin":0}""", """PlayGame {"hero":"NormalOne","coins":0,"diamend":30}""",
        ];
        // Both sides are sorted because the order in which requests arrive is not fixed.
        // Duplicates still count, so the 599 taps must give exactly two debugcommand events.
        Assert.Equal(expected.Order(), service.Events.Order());
    }

    [Theory]
    [InlineData("https://example.com/store", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void OnlyAWebAddressGetsARateButtonOrIsOpened(string address, bool opens)
    {
        using var game = Start(settings: new() { RateURL = address }).Tap("Options").Settle();

        Assert.Equal(opens, Sight.Reach("Rate the game") is not null);
        // Without a button the window's method is called directly, which shows that the method
        // itself turns the address down and not just the missing button.
        if (opens)
            game.Tap("Rate the game");
        else
            Window<SettingWindow>()!.Rate();

        Assert.Equal(opens ? [new(address)] : [], game.Host.OpenedLinks);
    }
}
