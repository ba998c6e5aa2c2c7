/*
 * Play runs one scenario: a first start without room, a late save made with room, a battle and
 * random play without room, and saving again at the end. Its two callers differ only in how they
 * take room away and give it back, through fill and free, which must alternate. The isRoomless
 * flag says that no save can succeed, and turns on the stricter checks.
 */
using System.Diagnostics;
using Brackenhold.Desktop;
using static Brackenhold.Playing.TestGame;
using static Brackenhold.Playing.TrialFailure;

namespace Brackenhold.Playing;

/// <summary>On a disk without room the game must say so, go on, start again, lose nothing, and save once there is room.</summary>
public static class FullDisk
{
    const int Page = 4096;

    /// <summary>On a file system that is really full: to the last byte, then with a page more room in each round.</summary>
    /// <remarks>Needs Linux, and the right to mount.</remarks>
    public static Figures RunOnSmallDisk(int rounds)
    {
        // Only round 0 leaves no room at all. In later rounds some saves may fit, so neither a
        // warning nor unchanged files can be demanded.
        for (var pagesLeft = 0; pagesLeft < rounds; pagesLeft++)
        {
            using var disk = new TempFolder();
            Execute("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", disk.Path);
            try
            {
                During(() => $"{pagesLeft} pages left", () => Play(disk, isRoomless: pagesLeft == 0,
                    fill: () => Fill(disk, pagesLeft), free: () => File.Delete(disk["ballast"])));
            }
            finally
            {
                // Lazy, so that the folder is detached even if something still has a file open
                // there. It must come before the TempFolder is disposed of.
                Execute("umount", "--lazy", disk.Path);
            }
        }
        return new() { ["really full disks"] = rounds };
    }

    /// <summary>Anywhere: a folder stands where each save would write its temporary file, so that every one fails.</summary>
    public static Figures RunOnStandIn()
    {
        using var disk = new TempFolder();
        var blocked = Array.ConvertAll(SaveFiles.All, file => SafeFile.TemporaryOf(disk[file]));
        // Directory.Delete removes only empty folders, so it would throw if anything had been
        // written into one.
        Play(disk, isRoomless: true,
            fill: () => Array.ForEach(blocked, path => Directory.CreateDirectory(path)),
            free: () => Array.ForEach(blocked, Directory.Delete));
        return new() { ["stand-ins for a full disk"] = 1 };
    }

    static void Play(TempFolder disk, bool isRoomless, Action fill, Action free)
    {
        fill();
        using var game = new TestGame(change: _ => Wiring.LaunchOf(new() { DataFolder = disk.Path })).ReachMenu();
        if (isRoomless)
            game.Until(IsWarning, what: "a warning at the first start");
        game.Check();
        free();

        game.Restart();
        Saves.Late();
        game.Restart();
        // Taken after a restart with room, so this is what the disk holds and what the full disk
        // must not harm.
        var (before, items) = (SaveFiles.Read(disk), Hub.sqlEquipDataRepository.hasequips.Keys.ToList());
        fill();
        game.Tap("Adventure").Tap("Fight").WaitFor<NormalWinWindow>(seconds: 600);
        // Raises the coins in memory and remembers the total, which is set again once there is
        // room: from 500, the last check expects 501.
        var coins = ++Purse.Coin;
        if (isRoomless)
            game.Until(IsWarning, what: "a warning");
        var player = new RandomPlayer(game, new(1), []);
        for (var i = 0; i < 200; i++)
            player.Act();
        // Restarts while the disk is still full, so the checks below see what had reached the
        // files and not what was in memory.
        game.FindWayOut().Restart().Check();
        Require(Window<NoticeWindow>() is null, "A file was left damaged.");
        Require(items.TrueForAll(Hub.sqlEquipDataRepository.hasequips.ContainsKey), "An item is gone.");
        foreach (var (file, content) in SaveFiles.Read(disk))
            Require(!isRoomless || content.SequenceEqual(before[file]), $"{file} has changed.");

        // This sword is made while saving may fail. The second one, made with room, sets off a
        // save that has to bring the first along, and the last check looks for the first one's
        // GUID.
        var madeWhileFull = Saves.Give(Saves.IronSword);
        free();
        Saves.Give(Saves.IronSword);
        Purse.Coin = coins;
        game.Restart().Check();
        Require(Purse.Coin == coins && Hub.sqlEquipDataRepository.hasequips.ContainsKey(madeWhileFull.GUID), "Saving did not resume.");
    }

    /// <summary>
    /// Looks for an English word, which works because Play starts the game in its default language,
    /// English.
    /// </summary>
    static bool IsWarning() => Sight.Texts().Exists(text => text.Contains("disk"));

    /// <summary>
    /// Measures the free space at the moment of the call: with 3 pages left, 12288 bytes stay free.
    /// </summary>
    static void Fill(TempFolder disk, int pagesLeft) =>
        File.WriteAllBytes(disk["ballast"], new byte[new DriveInfo(disk.Path).AvailableFreeSpace - pagesLeft * Page]);

    static void Execute(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Require(process.ExitCode == 0, $"{program} failed.");
    }
}
