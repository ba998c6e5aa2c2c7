/*
 * Covers how the program reads its settings, how it ends when it cannot listen, and how the server
 * on a real port copes with logins at the same time.
 */
using Brackenhold.Backend.Server;
using Microsoft.Extensions.Configuration;

namespace Brackenhold.Backend.Tests;

public class ServerTests : Rig
{
    [Fact]
    public void The_settings_choose_loopback_unless_told_otherwise()
    {
        static (BackendOptions Options, string Urls) Read(params string[] args) =>
            Program.Read(new ConfigurationBuilder().AddCommandLine(args).Build());

        Assert.True(new Uri(Read().Urls).IsLoopback);
        // An empty setting counts as none given, so the loopback default still applies.
        Assert.True(new Uri(Read("--Urls=").Urls).IsLoopback);
        // The colon opens the TitleData section, while the dot remains part of the key.
        var (options, urls) = Read("--Urls=http://*:80", "--DataFolder=here", "--WordSwitches=0,1", "--TitleData:Android1.0=0");
        Assert.Equal(
            ("http://*:80", "here", "0,1", "0"),
            (urls, options.DataFolder, options.WordSwitches, options.TitleData["Android1.0"]));
    }

    [Fact]
    public async Task An_address_that_cannot_be_used_ends_the_program_without_a_crash()
    {
        await UseRealServer(true);

        // The first address is already held by the running server, the second is no address, and
        // the third has a scheme that is not served.
        foreach (var urls in new[] { $"{Client.BaseAddress}", "nonsense", "ftp://127.0.0.1:0" })
            Assert.Equal(1, await Program.Main([$"--Urls={urls}", $"--DataFolder={Options.DataFolder}"]));
    }

    [Fact]
    public async Task First_logins_that_race_make_one_account()
    {
        await UseRealServer(true);

        var logins = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => LogIn()));

        // All eight must return the id of the one stored player, so no login may end with an
        // account of its own.
        Assert.All(logins, login => Assert.Equal(Assert.Single(Stored.Players).Id, login.Id));
    }
}
