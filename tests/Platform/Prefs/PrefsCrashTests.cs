/*
 * Checks that saved preferences survive the sudden death of the process writing them. Start runs a
 * helper program on a file in a temporary folder, the test waits for its "ready" line, kills it,
 * and then opens the same file with FilePrefsStore in this process. The order matters: a store is
 * refused while another process holds the file, so the helper must be gone before the test opens
 * it, and the test's store must be closed before the next helper starts.
 */
using System.Diagnostics;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Tests.Platform;

public class PrefsCrashTests
{
    // Matches the helper's text length; its file is a little larger.
    private const int BlobLength = 4 * 1024 * 1024;

    [Fact]
    public void WriterKilledMidWrite_LeavesAWholeReadableFile()
    {
        var helper = Path.Combine(AppContext.BaseDirectory, "PrefsKillHelper.dll");
        Assert.True(File.Exists(helper), $"{helper} was not built next to the tests");
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");

        // Rounds share one path, so each later helper starts from the file its killed predecessor
        // left behind.
        for (int round = 0; round < 3; round++)
        {
            using (var p = Start(helper, path))
            {
                Assert.Equal("ready", p.StandardOutput.ReadLine());
                // Kill at the moment a write is under way: some file in the folder is only partly there.
                WaitForPartlyWrittenFile(dir.Path, TimeSpan.FromSeconds(5));
                p.Kill();
                // Kill only asks for the end of the process; waiting makes sure that the file is
                // released before it is opened below.
                p.WaitForExit();
            }

            // Disposed at the end of each round, which frees the file for the next helper.
            using var store = new FilePrefsStore(path);
            Assert.Null(store.AsidePath);
            Assert.True(store.TryGetInt("counter", out int counter));
            Assert.True(store.TryGetString("blob", out var blob));
            Assert.Equal(BlobLength, blob.Length);
            // The text must begin with the counter written twice: for counter 12 it starts with
            // "1212". A file mixed from two writes would break this match.
            var digits = counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(blob.StartsWith(digits + digits, StringComparison.Ordinal), "the text and the counter come from different writes");
        }
    }

    [Fact]
    public void ASaveHeldByAnotherProcess_IsRefused_AndFreedWhenThatProcessIsKilled()
    {
        var helper = Path.Combine(AppContext.BaseDirectory, "PrefsKillHelper.dll");
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        using (var p = Start(helper, path))
        {
            // Blocks until the helper reports, so the file is already held when the next line
            // tries to open it.
            Assert.Equal("ready", p.StandardOutput.ReadLine());
            Assert.Throws<PrefsInUseException>(() => new FilePrefsStore(path));
            p.Kill();
            p.WaitForExit();
        }

        // No stale lock after a kill: the system let go of it with the process.
        using var store = new FilePrefsStore(path);
        Assert.True(store.TryGetInt("counter", out _));
    }

    /// <summary>
    /// Polls without a pause, because a write is under way only briefly. A file shorter than the
    /// text alone cannot be complete. If the limit passes first, it simply returns and the caller
    /// kills the helper at that moment.
    /// </summary>
    private static void WaitForPartlyWrittenFile(string folder, TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < limit)
        {
            foreach (var f in new DirectoryInfo(folder).EnumerateFiles())
            {
                try
                {
                    if (f.Length < BlobLength) return;
                }
                catch (IOException)
                {
                    // Renamed away while looking: try again.
                }
            }
        }
    }

    private static Process Start(string helper, string prefsPath)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        // Prefers the dotnet host named by the environment; if that is unset or does not exist,
        // the one on the search path is used.
        if (string.IsNullOrEmpty(host) || !File.Exists(host)) host = "dotnet";
        var info = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(helper);
        info.ArgumentList.Add(prefsPath);
        return Process.Start(info) ?? throw new InvalidOperationException("the helper did not start");
    }
}
